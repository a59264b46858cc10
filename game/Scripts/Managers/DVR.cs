/*
 * Maps tuning keys to observable values in the remote variable store, pairing each key with a
 * fallback. The properties keep no state of their own: a read calls GetOrCreate on the typed
 * section of Config.DvrDatabase with the key and its default. Numbers and flags pass the default
 * as a literal, while structured settings travel as JSON text that the private members at the end
 * compose. The waterfall defaults also need the ad units, which come from a content file at the
 * first such read and are then kept.
 */
using Newtonsoft.Json.Linq;
using Tarvo.Sdk.Ads;
using TarvoGames.Corvane;

namespace Broodkeeper.Managers;

/// <summary>The game's remote variables, each with the value that holds until the server sends another.</summary>
public static class DVR
{
    /// <summary>
    /// The key string, not the property name, picks the variable in the store. The property can be
    /// renamed freely, but a changed key asks for a different variable.
    /// </summary>
    public static Observable<int> AmountOfRvWatched => Store.Ints.GetOrCreate("AMOUNT_OF_RV_WATCHED", 2);
    public static Observable<string> Doublemeatads => Store.Strings.GetOrCreate("DOUBLEMEATADS", DefaultDoubleMeat);
    /// <summary>
    /// The key is lookup text and must stay exactly as spelled: INTERSTITAL here and INTERSTITIAL
    /// in some keys below address different variables.
    /// </summary>
    public static Observable<int> FirstInterstitalSeconds => Store.Ints.GetOrCreate("FIRST_INTERSTITAL_SECONDS", 600);
    public static Observable<int> InterstitalSecondsAfterRv =>
        Store.Ints.GetOrCreate("INTERSTITAL_SECONDS_AFTER_RV", 200);
    public static Observable<int> InterstitialNonRvWatchers =>
        Store.Ints.GetOrCreate("INTERSTITIAL_NON_RV_WATCHERS", 140);
    public static Observable<bool> InterstitialOnlyOnAction =>
        Store.Booleans.GetOrCreate("INTERSTITIAL_ONLY_ON_ACTION", true);
    public static Observable<int> InterstitialTaskIndex => Store.Ints.GetOrCreate("INTERSTITIAL_TASK_INDEX", 1);
    public static Observable<int> LevelCompletedCheckRv => Store.Ints.GetOrCreate("LEVEL_COMPLETED_CHECK_RV", 3);
    public static Observable<int> ResourceMeatPerCocoon => Store.Ints.GetOrCreate("RESOURCE_MEAT_PER_COCOON", 4);
    public static Observable<int> TimerInterstitalSeconds => Store.Ints.GetOrCreate("TIMER_INTERSTITAL_SECONDS", 140);

    // The game reads none of these: they declare the keys that the publisher's own modules are tuned by.
    public static Observable<int> AfAdViewBannerTriggerCadence =>
        Store.Ints.GetOrCreate("AF_AD_VIEW_BANNER_TRIGGER_CADENCE", 1);
    public static Observable<bool> AfAdViewBannerTriggerEnabled =>
        Store.Booleans.GetOrCreate("AF_AD_VIEW_BANNER_TRIGGER_ENABLED", true);
    public static Observable<double> AfAdViewBannerTriggerValueThreshold =>
        Store.Doubles.GetOrCreate("AF_AD_VIEW_BANNER_TRIGGER_VALUE_THRESHOLD", 0.0);
    public static Observable<int> AfAdViewInterstitialTriggerCadence =>
        Store.Ints.GetOrCreate("AF_AD_VIEW_INTERSTITIAL_TRIGGER_CADENCE", 1);
    public static Observable<bool> AfAdViewInterstitialTriggerEnabled =>
        Store.Booleans.GetOrCreate("AF_AD_VIEW_INTERSTITIAL_TRIGGER_ENABLED", true);
    public static Observable<double> AfAdViewInterstitialTriggerValueThreshold =>
        Store.Doubles.GetOrCreate("AF_AD_VIEW_INTERSTITIAL_TRIGGER_VALUE_THRESHOLD", 0.0);
    public static Observable<int> AfAdViewRewardedVideoTriggerCadence =>
        Store.Ints.GetOrCreate("AF_AD_VIEW_REWARDED_VIDEO_TRIGGER_CADENCE", 1);
    public static Observable<bool> AfAdViewRewardedVideoTriggerEnabled =>
        Store.Booleans.GetOrCreate("AF_AD_VIEW_REWARDED_VIDEO_TRIGGER_ENABLED", true);
    public static Observable<double> AfAdViewRewardedVideoTriggerValueThreshold =>
        Store.Doubles.GetOrCreate("AF_AD_VIEW_REWARDED_VIDEO_TRIGGER_VALUE_THRESHOLD", 0.0);
    public static Observable<string> AppharbrSdk => Store.Strings.GetOrCreate("APPHARBR_SDK", DefaultAdMonitoring);
    public static Observable<int> BannerDelay => Store.Ints.GetOrCreate("BANNER_DELAY", 400);
    public static Observable<bool> HvaEnabled => Store.Booleans.GetOrCreate("HVA_ENABLED", false);
    public static Observable<string> WaterfallBanner =>
        Store.Strings.GetOrCreate("WATERFALL_BANNER", DefaultBannerWaterfall);
    /// <summary>
    /// Arguments are evaluated before the call, so a read builds the default text, and needs the ad
    /// units, even when the store already holds a value.
    /// </summary>
    public static Observable<string> WaterfallInterstitial =>
        Store.Strings.GetOrCreate("WATERFALL_INTERSTITIAL", Indented(Waterfall(Units.Interstitial)));
    public static Observable<string> WaterfallRewarded =>
        Store.Strings.GetOrCreate("WATERFALL_REWARDED", Indented(Waterfall(Units.Rewarded)));

    /// <summary>
    /// Filled by the first read of Units and reused while set, so the three waterfall defaults work
    /// from one loaded record.
    /// </summary>
    [HostScoped]
    private static AdUnits? _units;

    /// <summary>
    /// Looked up at each read and not cached, so the variables follow whichever database Config
    /// holds at that moment.
    /// </summary>
    private static DvrDatabase Store => Config.DvrDatabase;

    /// <summary>Account data of the publisher, which the build configures rather than the code.</summary>
    private static AdUnits Units => _units ??= Content.Load<AdUnits>("Data/Settings/AdUnits.json");

    /// <summary>
    /// The margin of the closing quotes is stripped from the raw literal, so the text starts with
    /// the brace at column zero and its inner lines keep two spaces.
    /// </summary>
    private static string DefaultDoubleMeat =>
        """
            {
              "enabled": true,
              "showRetryDelay": 30,
              "activeTime": 180,
              "hiddenTime": 180,
              "meatBonus": 2,
              "meatBonusDuration": 180
            }
            """;

    /// <summary>
    /// With the flags all false, this default switches on no kind of monitoring; the properties
    /// appear in the text in the order given here.
    /// </summary>
    private static string DefaultAdMonitoring =>
        Indented(
            new()
            {
                ["Enabled"] = false,
                ["AndroidApiKey"] = "",
                ["IosApiKey"] = "",
                ["IsDebug"] = false,
                ["MonitorRewardedAds"] = false,
                ["MonitorInterstitialAds"] = false,
                ["MonitorBannerAds"] = false,
            }
        );

    private static string DefaultBannerWaterfall
    {
        get
        {
            // Waterfall returns a new object at each call, so the banner style added here cannot
            // leak into the interstitial or rewarded defaults.
            var waterfall = Waterfall(Units.Banner);
            var style = new JObject { ["Position"] = "Bottom", ["BackgroundColor"] = "#00000000" };
            // AddFirst puts the style ahead of MaxWaterfallAttempts in the text, where an indexer
            // assignment would append it after Ads.
            waterfall.AddFirst(new JProperty("DefaultBannerStyle", style));
            return Indented(waterfall);
        }
    }

    /// <summary>
    /// The array order carries over to Ads, and that is the order in which units are tried. An
    /// empty array gives an empty Ads list, with the attempt settings still present.
    /// </summary>
    private static JObject Waterfall(AdPlacementConfig[] units) =>
        new()
        {
            ["MaxWaterfallAttempts"] = 3,
            ["ExtraLoadAttempts"] = 2,
            ["ExtraLoadDelay"] = new JObject { ["InitialValue"] = 500, ["GrowthRate"] = 0.5 },
            ["Ads"] = JArray.FromObject(units),
        };

    /// <summary>
    /// JObject.ToString indents its output with the platform's line breaks; normalising them gives
    /// the same default text on Windows as elsewhere.
    /// </summary>
    private static string Indented(JObject json) => json.ToString().ReplaceLineEndings("\n");
}
