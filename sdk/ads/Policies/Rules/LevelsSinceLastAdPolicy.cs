namespace Tarvo.Sdk.Ads;

/// <summary>No ad until some levels after the last one of a kind.</summary>
public sealed record LevelsSinceLastAdPolicy(AdType AdType, int LevelsToComplete) : IAdPolicy
{
    public string Description => $"Complete {LevelsToComplete} levels since last {AdType} impression";

    public bool IsAdAllowed(IGameState state) =>
        !state.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || state.LevelCompletedCount - last.LevelsCompleted >= LevelsToComplete;
}
