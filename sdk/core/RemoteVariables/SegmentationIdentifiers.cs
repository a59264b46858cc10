namespace TarvoGames.Corvane;

/// <summary>What tells the ad layer which configuration and segments the player has.</summary>
public sealed class SegmentationIdentifiers
{
    public event Action? IdentifiersChanged;

    /// <summary>The segment bit array.</summary>
    public string? PlayerSegmentsId { get; internal set; }

    public string? ConfigHash { get; internal set; }
    public IReadOnlyList<string> SegmentationNames { get; internal set; } = [];

    internal void InvokeIdentifiersChanged() => IdentifiersChanged?.Invoke();
}
