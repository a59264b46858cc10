namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>How the test ads pretend to load.</summary>
[Config("sdk-ads-dummy")]
public sealed class DummyAdsConfig
{
    /// <summary>Longer than any tester waits, and within what a timer can wait.</summary>
    private static readonly TimeSpan LongestLoad = TimeSpan.FromDays(1);

    /// <summary>Shows each load as a prompt that a tester can cancel, skip or prolong.</summary>
    public bool ShowAdPrompts { get; set; }

    public float BannerLoadDurationInSeconds { get; set; } = 2;
    public float InterstitialLoadDurationInSeconds { get; set; } = 2;
    public float RewardedLoadDurationInSeconds { get; set; } = 3;

    public TimeSpan BannerLoadDuration => Span(BannerLoadDurationInSeconds);
    public TimeSpan InterstitialLoadDuration => Span(InterstitialLoadDurationInSeconds);
    public TimeSpan RewardedLoadDuration => Span(RewardedLoadDurationInSeconds);

    /// <summary>A length of 0 or less, or one that is not a number, loads at once; one beyond reason waits a day.</summary>
    private static TimeSpan Span(float seconds) =>
        seconds > 0 ? TimeSpan.FromSeconds(Math.Min(seconds, LongestLoad.TotalSeconds)) : TimeSpan.Zero;
}
