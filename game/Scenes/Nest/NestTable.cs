namespace Broodkeeper.Scenes;

/// <summary>The nest's prices and strengths.</summary>
public sealed record NestTable
{
    /// <summary>One for each early haven, in order.</summary>
    public required IReadOnlyList<AreaTerms> EarlyHavens { get; init; }
    public required AreaTerms Ovipositor { get; init; }

    /// <summary>Seconds that the player stands by the ovipositor before its screen opens.</summary>
    public required float OvipositorOpenTime { get; init; }

    /// <summary>One for each tower, in buying order.</summary>
    public required IReadOnlyList<TowerRow> Towers { get; init; }

    /// <summary>Seconds to repair a crashed tower.</summary>
    public required float TowerRepairTime { get; init; }
    public required int EggHealth { get; init; }
    public required int WebHealth { get; init; }

    /// <summary>Seconds to weave a web.</summary>
    public required float WebBuildingTime { get; init; }

    /// <summary>The squared distance within which a web's ring shows.</summary>
    public required float WebVisibilityDistance { get; init; }

    /// <summary>Health that a burning structure loses at each tick.</summary>
    public required int FireDamage { get; init; }

    /// <summary>Seconds between a fire's ticks.</summary>
    public required float FireInterval { get; init; }

    /// <summary>Seconds from one mutagen to the next.</summary>
    public required float GeneratorCooldown { get; init; }

    /// <summary>Health that the heal zone gives at each tick.</summary>
    public required int HealStrength { get; init; }

    /// <summary>Seconds between the heal zone's ticks.</summary>
    public required int HealInterval { get; init; }

    public static NestTable Load() => Content.Load<NestTable>("Data/Nest/Nest.json");

    /// <param name="AttackDelay">Seconds between shots.</param>
    public sealed record TowerRow(AreaTerms Terms, int Health, int AttackPower, float AttackDelay, float AttackRadius);
}
