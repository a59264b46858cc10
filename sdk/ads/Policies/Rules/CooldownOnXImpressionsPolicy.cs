/*
 * Enforces a rest each time the impression count reaches a multiple of the limit, timed from the
 * last impression. A limit of 0 allows every ad before the remainder is taken.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>A rest after every so many impressions of a kind.</summary>
public sealed record CooldownOnXImpressionsPolicy(AdType AdType, int ImpressionsToCooldown, TimeSpan CooldownDuration)
    : IAdPolicy
{
    public string Description => $"Cooldown every {ImpressionsToCooldown} {AdType} ({CooldownDuration:g})";

    public bool IsAdAllowed(IGameState state) =>
        ImpressionsToCooldown == 0
        || !state.TryGetLastImpressionGameSnapshot(AdType, out var last)
        || state.GetAdImpressionCount(AdType) % ImpressionsToCooldown != 0
        || state.GameClock.TimeSinceStartup - last.TimeSinceGameLaunch > CooldownDuration;
}
