/*
 * Cycles between an open build zone and a woven body. A filled zone or a loaded save calls Enable,
 * which hides the zone and registers the web with the units manager. GetDamage wears the web down,
 * and Death takes it off the register and shows the zone again.
 */
namespace Broodkeeper.Nest;

/// <summary>A woven barrier that draws the humans' blows. When it tears, its build zone comes back.</summary>
public sealed class Web(int id) : Behaviour, IHealth, IBurnable
{
    private const float PopSeconds = 0.3f;

    public required HealthHandler HealthHandler { get; init; }
    public required StructureFire Fire { get; init; }
    public required Node Body { get; init; }
    public required FillingZone FillingZone { get; init; }

    /// <summary>The index among the nest's webs.</summary>
    public int ID => id;

    /// <summary>Woven and not yet torn.</summary>
    public bool IsActive { get; private set; }
    public float DamageRadiusModifier => 1;
    public Node FireParticle => Fire.Particle;
    public bool IsBurning => Fire.IsBurning;

    public void Enable()
    {
        IsActive = true;
        FillingZone.Node.SetActive(false);
        Body.SetActive(true);
        Body.ResetScale(Vector3.Zero);
        Body.TweenScale(1, PopSeconds).Ease(Ease.OutBounce);
        HealthHandler.ResetHealth();
        GameManager.Instance.UnitsManager.AddNestStructure(this);
        AudioManager.Instance.PlayFxSound(SoundFxType.BuildingWeb, Node.Position);
    }

    public void GetDamage(int damage)
    {
        // Blows that land between the fatal one and Death are ignored, so one tearing leads to one
        // Death.
        if (HealthHandler.IsDead)
            return;
        HealthHandler.ChangeHealth(-damage);
        Body.ResetScale(Vector3.One);
        var shake = Body.ShakeScale(0.4f, new Vector3(0.2f));
        // Death waits for the last shake to end; until then IsActive stays true and the web stays
        // registered.
        if (HealthHandler.IsDead)
            shake.OnComplete(Death);
    }

    public void Death()
    {
        IsActive = false;
        FillingZone.Node.SetActive(true);
        FillingZone.StopTimer();
        // Ends a tween still under way, so that only the shrinking scales the body.
        Body.KillTweens();
        Body.TweenScale(0, PopSeconds).OnComplete(() => Body.SetActive(false));
        GameManager.Instance.UnitsManager.RemoveNestStructure(this);
    }

    public void Burning() => Fire.Ignite(this);

    public void StopBurning() => Fire.PutOut();

    protected override void OnCreated()
    {
        Body.SetActive(false);
        FillingZone.Init();
        FillingZone.OnFilled += Enable;
    }
}
