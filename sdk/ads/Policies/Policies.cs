/*
 * Holds the conditions that decide whether an ad may be loaded or shown. Each record is immutable,
 * carries its own limits and judges them against the game state passed in, so its answer changes
 * as time, levels and impressions advance.
 */
namespace Tarvo.Sdk.Ads;

public sealed record FeatureTogglePolicy(bool Enabled) : IAdPolicy
{
    public string Description => "Ad is disabled";

    public bool IsAdAllowed(IGameState state) => Enabled;
}

public sealed record GameStartupDelayPolicy(TimeSpan Delay) : IAdPolicy
{
    public string Description => $"Game startup delay ({Delay:g})";

    public bool IsAdAllowed(IGameState state) => state.GameClock.TimeSinceStartup >= Delay;
}

public sealed record TimeSinceLastAdPolicy(AdType AdType, TimeSpan DelayDuration) : IAdPolicy
{
    public string Description => $"Cannot show {DelayDuration.TotalSeconds} seconds after {AdType}.";

    /// <summary>
    /// Without an earlier impression of the kind the ad is allowed. With a delay of 90 seconds and
    /// a last ad at 100, second 189 refuses and second 190 allows.
    /// </summary>
    public bool IsAdAllowed(IGameState state) =>
        !state.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || state.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch >= DelayDuration;
}

public sealed record LevelsSinceLastAdPolicy(AdType AdType, int LevelsToComplete) : IAdPolicy
{
    public string Description => $"Complete {LevelsToComplete} levels since last {AdType} impression";

    public bool IsAdAllowed(IGameState state) =>
        !state.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || state.LevelCompletedCount - last.LevelsCompleted >= LevelsToComplete;
}

public sealed record XLevelsCompletedPolicy(int LevelsToComplete) : IAdPolicy
{
    public string Description => $"Level startup delay ({LevelsToComplete})";

    public bool IsAdAllowed(IGameState state) => state.LevelCompletedCount >= LevelsToComplete;
}

public sealed record CooldownOnXImpressionsPolicy(AdType AdType, int ImpressionsToCooldown, TimeSpan CooldownDuration)
    : IAdPolicy
{
    public string Description => $"Cooldown every {ImpressionsToCooldown} {AdType} ({CooldownDuration:g})";

    /// <summary>
    /// Zero is ruled out first because the count is divided by it. With 50 and 300 seconds,
    /// impressions 1 to 49 pass; the 50th starts a rest, which ends once more than 300 seconds have
    /// gone by.
    /// </summary>
    public bool IsAdAllowed(IGameState state) =>
        ImpressionsToCooldown == 0
        || !state.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || state.GetAdImpressionCount(AdType) % ImpressionsToCooldown != 0
        || state.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch > CooldownDuration;
}
