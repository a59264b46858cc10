/*
 * Carries an army spider through its pooled life. OnSpawn resets health, fire and the state
 * machine and books army slots; Death gives the slots back, announces the loss and enters the
 * death state; ReturnToPool hands the body to the registry. SpiderParams marks spiders from a
 * cage, which hold no slots.
 */
using Broodkeeper.Spiders.States;

namespace Broodkeeper.Spiders;

/// <summary>A member of the player's army.</summary>
public abstract class Spider(SpiderParts parts) : Beast(parts.Walker), IBurnable
{
    private const float BurnSeconds = 3;

    [field: HostScoped]
    public static event Action<Spider>? OnDeath;

    public SpiderModel Model { get; } = parts.Model;
    public ArmyController ArmyController { get; } = parts.ArmyController;
    public StatisticsDataObject Statistics { get; } = parts.Statistics;
    public SpiderHealth SpiderHealth { get; } = parts.SpiderHealth;
    public Node FireParticle { get; } = parts.FireParticle;

    public SpiderType Type => Model.Type;
    public SpiderParams SpiderParams { get; } = new();
    public override float DamageRadiusModifier => Model.Width;
    protected override float ReachDistance => SpiderModel.REACH_DISTANCE;

    /// <summary>Fire does a spider no harm, but one that dies in it runs off in flames first.</summary>
    public bool IsBurning { get; private set; }

    /// <summary>
    /// Built on first use, so the overridden InitStateMachine does not run inside the base
    /// constructor.
    /// </summary>
    protected SpiderStateMachine Machine => field ??= InitStateMachine();

    public void Burning()
    {
        IsBurning = true;
        // A spider already dead gets no timer, so its flag is not cleared after three seconds.
        if (!IsDead)
            After(Wait.Seconds(BurnSeconds), StopBurning);
    }

    public void StopBurning() => IsBurning = false;

    /// <summary>Call it right after the spawn, whose booking it takes back.</summary>
    public void SetCageSpider()
    {
        // With 2 required slots, the spawn added 2 and this takes off 2; the flag then stops Death
        // from taking off 2 more. UpdateLevel must follow the flag, which lights all level
        // markers.
        SpiderParams.IsFromCage = true;
        ArmyController.ChangeSlots(-Model.RequiredSlots);
        SpiderHealth.UpdateLevel();
    }

    public override void OnSpawn()
    {
        HealthHandler.SetMaxHealth(Model.GetHealth());
        FireParticle.SetActive(false);
        base.OnSpawn();
        // A spider that died in flames may still carry the flag from its last life.
        IsBurning = false;
        Machine.ToInitState();
        StartRoutine(Machine.Execute());
        ArmyController.ChangeSlots(Model.RequiredSlots);
        SpiderHealth.SetParams(Model, SpiderParams);
        SpiderHealth.UpdateLevel();
    }

    public override void Death()
    {
        // Must run before IsFromCage is cleared below, since the release depends on it.
        ReleaseArmySlots();
        OnDeath?.Invoke(this);
        Machine.ToDeathState(IsBurning);
        PlaySound(SoundFxType.SpiderDead);
        Statistics.AddSpidersDeaths(1);
        SpiderParams.IsFromCage = false;
    }

    public override void ReturnToPool(float delay) => Registry.RemoveSpider(this, delay);

    protected abstract SpiderStateMachine InitStateMachine();

    protected virtual void ReleaseArmySlots()
    {
        if (!SpiderParams.IsFromCage)
            ArmyController.ChangeSlots(-Model.RequiredSlots);
    }

    protected override void Update()
    {
        if (Machine.State is not (AttackState or DeathState))
            RestBody();
        // Repeated on each update, so a level gained by the breed also raises the maximum of
        // spiders already out.
        HealthHandler.SetMaxHealth(Model.GetHealth());
    }
}
