/*
 * Fights from a distance: AttackRoutine takes a stance, aims, shows a tracer and then runs Hit for
 * the damage. The tracer leaves the muzzle for each shot, and DisableParticles brings it back.
 */
namespace Broodkeeper.Units;

/// <summary>A musketeer.</summary>
public sealed class RangeHuman(HumanParts parts) : Human(parts)
{
    private const float StanceDegrees = 50;
    private const float AimSeconds = 0.1f;
    private const float TracerSeconds = 0.3f;
    private const float ShotSeconds = 0.5f;

    /// <summary>Divides the squared reach against eggs and webs, which brings the shooter within the defenders' reach.</summary>
    private const float CloseQuarters = 5;

    /// <summary>Where the tracer rests between shots.</summary>
    public required Node Muzzle { get; init; }
    public required Node Tracer { get; init; }
    public required Node Sparkle { get; init; }

    public override void OnDespawn()
    {
        base.OnDespawn();
        DisableParticles();
    }

    /// <summary>
    /// With an attack radius of 10 and a width of 1, the limit is 121 / 5 = 24.2 squared, about 4.9
    /// units instead of 11.
    /// </summary>
    protected override bool ReachedAttackRadius() =>
        Target is Egg or Web
            ? Node.GetSqrDistance(Target.Node)
                <= (Fight.AttackRadius + Target.DamageRadiusModifier).GetSqr() / CloseQuarters
            : base.ReachedAttackRadius();

    protected override IEnumerator<Wait> AttackRoutine()
    {
        Node.Rotation = Quaternion.FromYaw(StanceDegrees) * Node.Rotation;
        yield return Wait.Seconds(AimSeconds);
        // The target may be lost or the shooter killed while aiming.
        if (Target is not null && !IsDead)
            ShowShot(Target.Node.Position);
        PlaySound(SoundFxType.HumanRangeAttack);
        yield return Wait.For(Hit(sound: null));
    }

    private void ShowShot(Vector3 target)
    {
        // Under the scene, the tracer no longer follows the shooter's movements.
        Tracer.SetParent(Host.Current.Scenes.Active);
        Tracer.SetActive(true);
        Tracer.TweenPosition(target, TracerSeconds);
        Sparkle.SetActive(true);
        After(Wait.Seconds(ShotSeconds), DisableParticles);
    }

    private void DisableParticles()
    {
        Sparkle.SetActive(false);
        Tracer.SetActive(false);
        // Despawning can interrupt a flight, and a live tween would pull the tracer off the muzzle
        // again.
        Tracer.KillTweens();
        Muzzle.AddChild(Tracer);
        (Tracer.LocalPosition, Tracer.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
