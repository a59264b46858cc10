/*
 * Shows the torch's fire from spawn until death and sets burnable targets alight when an attack
 * starts.
 */
namespace Broodkeeper.Units;

/// <summary>A torch bearer, who sets fire to what he hits.</summary>
public sealed class FireHuman(HumanParts parts) : Human(parts)
{
    public required Node FireReflectionPlane { get; init; }
    public required Node Fire { get; init; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        ToggleFire(true);
    }

    public override void Death()
    {
        base.Death();
        ToggleFire(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!PresetUnit)
            return;
        ToggleFire(true);
        // Only the skin changes here; Type keeps the value from the configuration.
        SkinController.SetSkin(HumanType.TorchBearer);
    }

    /// <summary>
    /// Not an iterator itself, so the target burns as soon as this is called, before Hit waits out
    /// DamageDelay.
    /// </summary>
    protected override IEnumerator<Wait> AttackRoutine()
    {
        (Target as IBurnable)?.Burning();
        return Hit(SoundFxType.HumanFireAttack);
    }

    private void ToggleFire(bool on)
    {
        FireReflectionPlane.SetActive(on);
        Fire.SetActive(on);
    }
}
