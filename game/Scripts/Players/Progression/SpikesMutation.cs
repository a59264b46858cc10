namespace Broodkeeper.Players;

/// <summary>The branch whose every fourth attack is a ring of spikes.</summary>
public sealed class SpikesMutation : BranchData
{
    public int BaseSpikesCount { get; init; } = 8;
    public int SpikesPerLevel { get; init; } = 2;

    /// <summary>The branch level from which the ring gains no more spikes.</summary>
    public int MaxSpikesLevel { get; init; } = 3;

    /// <summary>Damage of one spike.</summary>
    public int SpikesAttackPower { get; init; } = 15;

    /// <summary>Units from the player to the points that the spikes are aimed at.</summary>
    public float SpikesRadius { get; init; } = 8;

    public int SpikesCount => BaseSpikesCount + Math.Clamp(Branch.Level, 0, MaxSpikesLevel) * SpikesPerLevel;
}
