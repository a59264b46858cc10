/*
 * Routes each paid impression by the settings for its ad type: a cadence of 1 or less goes
 * straight to SendIfWorthIt, a higher one through Accumulate first. Accumulate keeps a count, a
 * sum and a currency per ad type in Prefs, and passes the sum on once the count reaches the
 * cadence. Both routes end at the same revenue threshold, so under a cadence it is the sum that is
 * tested.
 */
using System.Globalization;

namespace TarvoGames.Zentile;

/// <summary>Turns paid impressions into ad-view events, singly or summed across runs.</summary>
internal sealed class AttributionAdViewEventManager
{
    private readonly IConfigHandle<AttributionConfig> _configHandle;
    private readonly ILogger _logger = LoggerFactory.Create(typeof(AttributionAdViewEventManager));

    public AttributionAdViewEventManager(IConfigHandle<AttributionConfig> configHandle)
    {
        _configHandle = configHandle;
        configHandle.UpdateAvailable += configHandle.UpdateConfig;
    }

    public void OnAdRevenue(AdRevenueData paid)
    {
        var settings = paid.AdType switch
        {
            AdsAnalytics.BannerAdTypeName => _configHandle.Config.BannerSettings,
            AdsAnalytics.InterstitialAdTypeName => _configHandle.Config.InterstitialSettings,
            AdsAnalytics.RewardedVideoAdTypeName => _configHandle.Config.RewardedVideoSettings,
            _ => _configHandle.Config.DefaultSettings,
        };
        if (!settings.Enabled)
            return;
        if (settings.Cadence > 1)
            Accumulate(paid, settings, Prefs.Current);
        else
            SendIfWorthIt(paid, settings);
    }

    private void Accumulate(AdRevenueData paid, AdViewEventSettings settings, Prefs prefs)
    {
        var key = $"tarvo_{paid.AdType}_accumulated_";
        // With nothing stored yet, the impression's own currency is the default, so the first one
        // cannot mismatch. A stored empty currency accepts any other. A mismatch leaves both count
        // and sum untouched, since amounts in two currencies cannot be added.
        var currency = prefs.GetString(key + "currency", paid.Currency);
        if (currency != "" && currency != paid.Currency)
        {
            _logger.LogError(
                $"Currency mismatch for ad type {paid.AdType}. Expected {currency} but received {paid.Currency}."
            );
            return;
        }

        var displays = prefs.GetInt(key + "display") + 1;
        var revenue = (prefs.FindNumber<double>(key + "revenue") ?? 0) + paid.Revenue;
        // With a cadence of 3 and revenues of 0.01, 0.02 and 0.03, the third call sends 0.06 and
        // restarts from zero. Using >= also ends a run whose stored count already exceeds a newly
        // lowered cadence.
        if (displays >= settings.Cadence)
        {
            SendIfWorthIt(
                paid with
                {
                    Revenue = revenue,
                    Currency = paid.Currency == "" ? "USD" : paid.Currency,
                },
                settings
            );
            (displays, revenue) = (0, 0);
        }
        // These writes follow the send, and the reset is stored even if the threshold stopped the
        // sum, which is then dropped.
        prefs.SetString(key + "currency", paid.Currency);
        prefs.SetInt(key + "display", displays);
        prefs.SetNumber(key + "revenue", revenue);
    }

    private static void SendIfWorthIt(AdRevenueData paid, AdViewEventSettings settings)
    {
        if (paid.Revenue < settings.RevenueThreshold)
            return;
        Dictionary<string, string> parameters = new()
        {
            ["ad_type"] = paid.AdType,
            // Fifteen digits leave out the binary noise of a sum.
            ["revenue"] = paid.Revenue.ToString("G15", CultureInfo.InvariantCulture),
            ["currency"] = paid.Currency,
        };
        Zentile.Bridge.TrackAttributionEventWithPartnerParameters("af_ad_view", parameters, null);
    }
}
