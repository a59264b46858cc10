namespace Broodkeeper.Units;

/// <summary>Chases a target and strikes it, until one of the two is dead or the target gets away.</summary>
public abstract class FightState(Beast beast, IFightSettings settings) : State, IStateWithParams
{
    private readonly Standing _standing = new();
    private IHealth? _target;

    /// <summary>The key of the state to go back to.</summary>
    protected abstract Type Idle { get; }

    protected abstract int AttackPower { get; }

    public void SetArgs(object[] args)
    {
        if (args is [IHealth target])
            _target = target;
    }

    public override IEnumerator<Wait> Execute()
    {
        // Starting rested makes the first blow come as soon as the target is in reach.
        var attackDelay = settings.AttackCooldown;
        var isInReach = false;
        while (_target is { } target && !target.IsGone() && !beast.IsDead)
        {
            // Each step of the chase passes the loop's own test, so that a quarry another has killed is let go at
            // once, not run down and bitten as a corpse.
            if (!isInReach)
            {
                attackDelay += Time.DeltaTime;
                isInReach = Chase(target);
                yield return Wait.Frame;
                continue;
            }

            isInReach = beast.Node.Reaches(target, settings.AttackRadius);
            if (FindBetterTarget(target) is { } better)
            {
                (_target, isInReach) = (better, false);
                yield return Wait.Frame;
                continue;
            }

            beast.Agent.Stop();
            attackDelay += Time.DeltaTime;
            if (attackDelay >= settings.AttackCooldown && !beast.IsDead)
            {
                beast.Node.LookAt(target.Node.Position.Flat);
                Swing();
                yield return Wait.Seconds(settings.DamageOffset);
                if (!beast.IsDead)
                    DealDamage(target);
                attackDelay = 0;
            }
            yield return Wait.Frame;
        }
        Request(Idle);
    }

    protected virtual IHealth? FindBetterTarget(IHealth target) => null;

    protected abstract void Swing();

    protected virtual void DealDamage(IHealth target)
    {
        beast.PlaySound(SoundFxType.SpiderAttack);
        if (!target.IsGone())
            target.GetDamage(AttackPower);
    }

    /// <summary>One step towards the target. Answers whether it is in reach.</summary>
    private bool Chase(IHealth target)
    {
        beast.Agent.Destination = _standing.Spot(beast, target, settings.AttackRadius);
        if (!target.Node.ActiveInHierarchy || !beast.Node.Reaches(target, settings.DetectingRadius))
            Request(Idle);
        var isInReach = beast.Node.Reaches(target, settings.AttackRadius);
        // One that waits behind a full ring stands still, and does not walk on the spot.
        beast.ShowWalking(!isInReach && beast.Agent.HasPath);
        return isInReach;
    }
}
