namespace Broodkeeper.Players;

/// <summary>The player's fixed numbers, as authored.</summary>
public sealed record PlayerSettings
{
    /// <summary>What the player adds to the colony's power.</summary>
    public int Strength { get; init; } = 60;

    /// <summary>Units within which enemies and corpses are in reach, before any growth.</summary>
    public float DetectingRadius { get; init; } = 8;

    /// <summary>The share of its remaining turn that the body would make in a second.</summary>
    public float RotationSpeed { get; init; } = 15;

    /// <summary>Seconds spent lying dead before the death dialog opens.</summary>
    public float ResurrectTime { get; init; } = 5;

    /// <summary>Seconds in one attack cycle.</summary>
    public float AttackDelay { get; init; } = 1.2f;

    /// <summary>Seconds from the start of a cycle to its bite.</summary>
    public float DamageDelay { get; init; } = 0.25f;

    /// <summary>What each early level adds to the body's scale and to the reach's multiplier.</summary>
    public float ShapeModifier { get; init; } = 0.12f;

    /// <summary>Top speed, in units a second, is Speed / (mass × drag).</summary>
    public required float Mass { get; init; }

    public required float Drag { get; init; }

    /// <summary>Seconds between the ticks at which Regeneration is added to health.</summary>
    public required int HealDelay { get; init; }

    /// <summary>Units around the player within which a potion also heals the army.</summary>
    public required float HealRadius { get; init; }

    public required PlayerParameter[] StarterParameters { get; init; }
}
