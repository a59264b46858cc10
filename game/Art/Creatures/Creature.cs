namespace Broodkeeper.Art;

/// <summary>A model in the scene: it faces +z and stands on y = 0 of its <see cref="Body"/>.</summary>
public abstract record Creature
{
    /// <summary>The node that carries all that is seen; the rules may turn and tween it.</summary>
    public required Node Body { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Where a health bar clears the model.</summary>
    public required float Height { get; init; }

    /// <summary>Where shots leave; on a human, the tip of its tool.</summary>
    public required Node Muzzle { get; init; }

    /// <summary>The ground in front, where a body is held while it is wrapped.</summary>
    public required Node Hold { get; init; }

    /// <summary>Where a load rides.</summary>
    public required Node Back { get; init; }

    public abstract CreatureRig Rig { get; }
}

/// <summary>A creature whose kind of rig is known.</summary>
public record Creature<TRig> : Creature
    where TRig : CreatureRig
{
    public Creature(TRig rig) => Rig = rig;

    public override TRig Rig { get; }
}
