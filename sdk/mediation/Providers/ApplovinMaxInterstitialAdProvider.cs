/*
 * Runs interstitials through the shared full-screen load and show flow, supplying only the
 * monitors, wrapped in one bundle, and the wording for the log.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Interstitials from the mediation SDK.</summary>
internal sealed class ApplovinMaxInterstitialAdProvider(
    IMediatedFullScreenAds ads,
    ILogger logger,
    IMaxInitializer initializer,
    AdAnalytics analytics,
    IEnumerable<IInterstitialAdMonitor> monitors
)
    : MaxFullScreenAdProvider(ads, logger, initializer, analytics, new InterstitialAdMonitorBundle(monitors, logger)),
        IInterstitialAdProvider
{
    protected override string KindName => "an interstitial";
}
