namespace Broodkeeper.Scorpions;

/// <summary>The tunables of one kind of scorpion.</summary>
public sealed record ScorpionModel : IFightSettings
{
    /// <summary>How near a scorpion must come to a point to count as there.</summary>
    public const float REACH_DISTANCE = 1;

    /// <summary>Seconds for which a body lies before it sinks.</summary>
    public const float REMOVE_DELAY = 50;

    public required int Health { get; init; }

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 180;

    /// <summary>How far from its start point it roams.</summary>
    public float WalkingRadius { get; init; } = 13;

    /// <summary>The body's size, which attackers add to their reach.</summary>
    public required float Width { get; init; }
    public required float DetectingRadius { get; init; }
    public required float AttackRadius { get; init; }
    public required float AttackCooldown { get; init; }
    public required int AttackPower { get; init; }
    public required float DamageOffset { get; init; }
    public required Poison Poison { get; init; }

    /// <summary>What it drops when it dies.</summary>
    public required Dictionary<RewardType, int> Rewards { get; init; }
}
