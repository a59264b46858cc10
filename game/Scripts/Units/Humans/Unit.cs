namespace Broodkeeper.Units;

/// <summary>A unit without a state machine: it finds a target, walks to it and hits it, in a fixed order each frame.</summary>
public abstract class Unit(HumanParts parts) : Walker(parts.Walker)
{
    private const float FirstRandomWalkDelay = 10;
    private const float TimeToReach = 2;

    // A destination this near to the present one is not worth a new path.
    private const float SamePlace = 1;

    private float _randomWalkTimer = FirstRandomWalkDelay;
    private float _attackCooldown;

    /// <summary>How far from the world's origin random walks lead.</summary>
    public float CenterRadius { get; } = parts.Settings.CenterRadius;
    public HumanMovementSettings Movement { get; set; } = parts.Config.MovementSettings;
    public HumanFightSettings Fight { get; set; } = parts.Config.FightSettings;

    /// <summary>Seconds from the start of a hit to the damage.</summary>
    public float DamageDelay { get; set; } = parts.Config.AnimationSettings.AttackAnimationOffset;

    public override float DamageRadiusModifier => 1;

    protected IHealth? Target { get; set; }

    protected abstract bool IsMove { get; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        (Target, _attackCooldown) = (null, 0);
        // The spawner places the unit first, so that the agent does not start from where the last life ended.
        After(Wait.Frame, StartWalking);
    }

    protected void StartWalking()
    {
        Agent.Enabled = !IsDead;
        (Agent.Speed, Agent.AngularSpeed) = (Movement.Speed, Movement.RotationSpeed);
    }

    protected void MoveToPoint(Vector3 point)
    {
        if (IsDead || !Agent.Enabled)
            return;
        if (ReachedAttackRadius())
            Agent.Speed = 0;
        else if (Vector3.DistanceSquared(point, Agent.Destination) > SamePlace.GetSqr())
            (Agent.Speed, Agent.Destination) = (Movement.Speed, point);
    }

    /// <param name="ignoreDistantion">Turn aside even though the last walk is not over.</param>
    protected virtual void MoveToRandomPoint(bool ignoreDistantion)
    {
        if (!IsDead && Agent.Enabled && (ignoreDistantion || Agent.RemainingDistance <= Agent.StoppingDistance))
            MoveToPoint((Rng.Game.OnSphere() * CenterRadius).Flat);
    }

    /// <summary>Forces a random walk every so often while there is no target.</summary>
    protected void ReachTimer()
    {
        if (Target is not null || !Agent.Enabled || (_randomWalkTimer -= Time.DeltaTime) > 0)
            return;
        _randomWalkTimer = TimeToReach;
        MoveToRandomPoint(ignoreDistantion: true);
    }

    protected void Attack()
    {
        _attackCooldown -= Time.DeltaTime;
        if (Target is { HealthHandler.IsDead: true })
            (Target, _randomWalkTimer) = (null, 0);
        else if (Target is null || !ReachedAttackRadius())
            Agent.Speed = Movement.Speed;
        else if (_attackCooldown <= 0)
        {
            _attackCooldown = Fight.AttackDelay;
            Animator.SetTrigger(AnimatorParameters.Attack);
            LookAtTarget(Target.Node);
            StartRoutine(AttackRoutine());
        }
    }

    protected virtual bool ReachedAttackRadius() => Target is not null && Node.Reaches(Target, Fight.AttackRadius);

    protected virtual IEnumerator<Wait> AttackRoutine() => Hit(sound: null);

    protected IEnumerator<Wait> Hit(SoundFxType? sound)
    {
        yield return Wait.Seconds(DamageDelay);
        if (ReachedAttackRadius() && !IsDead)
            Target?.GetDamage(Fight.AttackPower);
        if (sound is { } kind)
            PlaySound(kind);
    }

    private void LookAtTarget(Node target) => Node.LookAt(target.Position with { Y = Node.Position.Y });
}
