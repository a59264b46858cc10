namespace Tarvo.Sdk.Ads;

/// <summary>No ad until some time after the last one of a kind.</summary>
public sealed record TimeSinceLastAdPolicy(AdType AdType, TimeSpan DelayDuration) : IAdPolicy
{
    public string Description => $"Cannot show {DelayDuration.TotalSeconds} seconds after {AdType}.";

    public bool IsAdAllowed(IGameState state) =>
        !state.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || state.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch >= DelayDuration;
}
