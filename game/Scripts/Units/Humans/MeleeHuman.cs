/*
 * Adds a peasant's look for preset units and a melee sound to Human.
 */
namespace Broodkeeper.Units;

/// <summary>A peasant, lumberjack, miner or stonemason.</summary>
public sealed class MeleeHuman(HumanParts parts) : Human(parts)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        // Type and skin are set together so that they agree.
        if (PresetUnit)
            SkinController.SetSkin(Type = HumanType.Peasant);
    }

    protected override IEnumerator<Wait> AttackRoutine() => Hit(SoundFxType.HumanMeleeAttack);
}
