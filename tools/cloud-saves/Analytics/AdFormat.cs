namespace Vexaro.Cloud.Analytics;

/// <summary>The kind of an impression. Its name is what the backend stores.</summary>
public enum AdFormat
{
    Inter,
    Banner,
    Rewarded,
    Xpromo,
    Mrec,
    RewardedInter,
}
