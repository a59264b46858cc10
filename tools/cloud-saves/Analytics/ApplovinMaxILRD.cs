/*
 * Turns the mediation SDK's revenue events into backend records. Subscribe keeps the adapter and
 * hooks LogImpression to the events of four ad formats, each with its own AdFormat. LogImpression
 * builds one record per event and hands it to the kept adapter, so it does nothing until Subscribe
 * has run.
 */
using Tarvo.Sdk;
using Tarvo.Sdk.MediationMax;

namespace Vexaro.Cloud.Analytics.ILRD;

/// <summary>Records each paid impression of the mediation SDK on the backend. One that cannot be saved is dropped.</summary>
public static class ApplovinMaxILRD
{
    [HostScoped]
    private static ICloudAdapter? _adapter;

    public static void Subscribe(ICloudAdapter adapter)
    {
        // The first adapter stays. Hooking the events a second time would record each impression
        // twice.
        if (_adapter is not null)
            return;

        _adapter = adapter;
        var mediation = SdkRuntime.Current.Mediation;
        mediation.Interstitial.RevenuePaid += (_, ad) => LogImpression(AdFormat.Inter, ad);
        mediation.Banner.RevenuePaid += (_, ad) => LogImpression(AdFormat.Banner, ad);
        mediation.Rewarded.RevenuePaid += (_, ad) => LogImpression(AdFormat.Rewarded, ad);
        mediation.MediumRectangle.RevenuePaid += (_, ad) => LogImpression(AdFormat.Mrec, ad);
    }

    /// <summary>
    /// The record carries two formats: adUnitFormat is the name of the argument, such as Inter,
    /// while AdFormat in the additional data is what the SDK reported.
    /// </summary>
    public static void LogImpression(AdFormat format, MediatedAd adInfo) =>
        _adapter?.LogAdImpression(
            new AdImpressionData(
                CloudConnector.PlatformString,
                nameof(AdProvider.Max),
                SdkRuntime.Current.Mediation.CountryCode,
                adInfo.NetworkName,
                adInfo.AdUnitId,
                format.ToString(),
                adInfo.Placement,
                adInfo.CreativeId,
                (float)adInfo.Revenue,
                new()
                {
                    ["DspName"] = adInfo.DspName,
                    ["NetworkPlacement"] = adInfo.NetworkPlacement,
                    ["RevenuePrecision"] = adInfo.RevenuePrecision,
                    ["AdFormat"] = adInfo.Format,
                }
            ),
            onFail: null,
            onSuccess: null
        );
}
