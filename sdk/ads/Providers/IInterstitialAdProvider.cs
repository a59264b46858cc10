/*
 * Supplies the analytics type name, so that implementers need not declare it.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>A source of interstitials.</summary>
public interface IInterstitialAdProvider : IFullScreenAdProvider, IInterstitialAdProviderEvents
{
    string IFullScreenAdProvider.AnalyticsAdTypeName => AdsAnalytics.InterstitialAdTypeName;
}
