namespace Broodkeeper.Scenes;

/// <summary>One kind of camp: a hall, which is its core, two sheds, and who guards them.</summary>
public sealed record CampSettings(CampType Type, CampVariant Variant, StructureSettings Hall, StructureSettings Sheds)
{
    /// <summary>The kinds that guards are drawn from; one listed twice is twice as likely.</summary>
    public IReadOnlyList<HumanType> Guards { get; init; } = [];

    /// <summary>The guards' budget by the player's level; the last entry serves all higher levels.</summary>
    public IReadOnlyList<int> Strength { get; init; } = [];
    public int Laborants { get; init; }
    public int Scorpions { get; init; }
    public bool HasBoss { get; init; }

    /// <summary>Set for the kinds that come to the start zone, from where they attack the nest.</summary>
    public WaveSettings? Waves { get; init; }
}

public sealed record StructureSettings(int Health, Dictionary<RewardType, int> Rewards);

/// <param name="PowerMultiplier">A wave's budget as a multiple of the guards'.</param>
/// <param name="TimeStep">Seconds between the steps of a wave.</param>
/// <param name="Delay">Seconds from the camp's arrival to its first wave.</param>
public sealed record WaveSettings(float PowerMultiplier, float TimeStep, float Delay);
