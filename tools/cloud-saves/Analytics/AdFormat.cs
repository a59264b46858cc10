namespace Vexaro.Cloud.Analytics;

public enum AdFormat
{
    Inter,
    Banner,
    Rewarded,
    Xpromo,
    Mrec,
    RewardedInter,
}
