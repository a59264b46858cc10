/*
 * Ties a scorpion's model, effects and rewards to the state machine that drives it. OnSpawn clears
 * the poison, restarts the machine and runs it as a routine, and the states then call back for
 * enemies and blows. Death switches to the death state, which hands the body to ReturnToPool.
 */
namespace Broodkeeper.Scorpions;

/// <summary>A hostile scorpion, which roams around its start point and attacks the player's side.</summary>
public class Scorpion(ScorpionParts parts) : Beast(parts.Walker), IPoisonable
{
    public ScorpionModel Model { get; } = parts.Model;
    public Node PoisonFX { get; } = parts.PoisonFX;
    public IReadOnlyList<ProviderSettings> Providers { get; } = parts.Providers;

    public override float DamageRadiusModifier => Model.Width;
    protected override float ReachDistance => ScorpionModel.REACH_DISTANCE;

    public bool IsPoisoned { get; private set; }

    /// <summary>
    /// Built on first use, so that the virtual InitStateMachine stays out of the constructor; the
    /// raider's override needs GameManager by then.
    /// </summary>
    private ScorpionStateMachine Machine => field ??= InitStateMachine();

    public IHealth? FindEnemy() => Registry.GetNearestTarget(Node, Fraction.Spider, Model.DetectingRadius);

    public void SetStartPoint(Vector3 point)
    {
        Node.Position = point;
        Machine.ToIdleState(point);
    }

    /// <summary>
    /// A second dose is ignored until StopPoisoning clears the flag, so poison routines do not
    /// stack.
    /// </summary>
    public void Poisoning()
    {
        if (IsPoisoned || IsDead)
            return;
        IsPoisoned = true;
        PoisonFX.SetActive(true);
        StartRoutine(Model.Poison.Run(this));
    }

    public void StopPoisoning()
    {
        IsPoisoned = false;
        PoisonFX.SetActive(false);
    }

    /// <summary>Called as a blow lands.</summary>
    public virtual void ShowBlow() { }

    public override void OnSpawn()
    {
        // A pooled scorpion may return still flagged as poisoned, which would block new poison.
        StopPoisoning();
        base.OnSpawn();
        Machine.ToInitState();
        StartRoutine(Machine.Execute());
    }

    public override void Death()
    {
        foreach (var provider in Providers)
            provider.GetReward();
        Machine.ToDeathState();
        PlaySound(SoundFxType.SpiderDead);
    }

    public override void ReturnToPool(float delay) => Registry.RemoveScorpion(this, delay);

    protected virtual ScorpionStateMachine InitStateMachine() => new(this);
}
