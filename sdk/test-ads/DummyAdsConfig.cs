namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>How the test ads pretend to load.</summary>
[Config("sdk-ads-dummy")]
public sealed class DummyAdsConfig
{
    /// <summary>Shows each load as a prompt that a tester can cancel, skip or prolong.</summary>
    public bool ShowAdPrompts { get; set; }

    public float BannerLoadDurationInSeconds { get; set; } = 2;
    public float InterstitialLoadDurationInSeconds { get; set; } = 2;
    public float RewardedLoadDurationInSeconds { get; set; } = 3;

    public TimeSpan BannerLoadDuration => Span(BannerLoadDurationInSeconds);
    public TimeSpan InterstitialLoadDuration => Span(InterstitialLoadDurationInSeconds);
    public TimeSpan RewardedLoadDuration => Span(RewardedLoadDurationInSeconds);

    private static TimeSpan Span(float seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds));
}
