namespace Broodkeeper.Units;

/// <summary>An army spider or a scorpion: a unit that a state machine drives, and the moves that its states share.</summary>
public abstract class Beast(WalkerParts parts) : Walker(parts)
{
    private const float SinkSeconds = 0.6f;
    private const int AttackAnimations = 4;

    /// <summary>Whether the agent has further to go to its destination than the distance that counts as arrived.</summary>
    public bool IsUnderWay => !IsAt(Agent.Destination);

    /// <summary>Where the body ends up, out of sight.</summary>
    protected virtual float SunkHeight => -1;

    /// <summary>How near the unit must come to a point to count as there.</summary>
    protected abstract float ReachDistance { get; }

    public bool IsAt(Vector3 point) => Node.GetSqrDistance(point) <= ReachDistance.GetSqr();

    /// <summary>Shows or ends the walk, and answers the same value.</summary>
    public bool ShowWalking(bool isWalking)
    {
        Animator.SetBool(AnimatorParameters.IsMove, isWalking);
        return isWalking;
    }

    /// <summary>A random point on the ground within a radius of a centre.</summary>
    public static Vector3 RoamingPoint(Vector3 centre, float radius) => (centre + Rng.Game.OnSphere() * radius).Flat;

    public void Wake(float speed, float rotationSpeed)
    {
        (Animator.Enabled, Agent.Enabled) = (true, true);
        (Agent.Speed, Agent.AngularSpeed) = (speed, rotationSpeed);
    }

    /// <summary>Starts one of a scorpion's attack animations.</summary>
    public void SwingAtRandom()
    {
        Animator.SetInteger(AnimatorParameters.AttackValue, Rng.Cosmetic.Range(0, AttackAnimations));
        Animator.SetTrigger(AnimatorParameters.AttackTrigger);
    }

    /// <summary>Stops for good, and lets the body sink into the ground after a while.</summary>
    public void Collapse(float sinkDelay)
    {
        Agent.Enabled = false;
        Body.KillTweens();
        Body.TweenLocalY(SunkHeight, SinkSeconds).Delay(sinkDelay);
    }

    /// <summary>Leaves the registry at once, and the world after so many seconds.</summary>
    public abstract void ReturnToPool(float delay);
}
