/*
 * Stands in for the ad mediation and bidding SDKs, so that tests decide when ads load, show, pay
 * or fail. Run starts the SDK with this object in both roles. Calls from the SDK are written as
 * short texts into one shared list, which keeps their order across formats. Ad callbacks do not
 * come by themselves: the test raises them through Fill, FailLoad, Pay and Play on a format.
 * Starting and bidding are different and answer at once, inside the call.
 */
using Tarvo.Sdk;
using Tarvo.Sdk.Ads;
using Tarvo.Sdk.MediationMax;
using Tarvo.Sdk.MediationMax.Amazon;
using Tarvo.Sdk.Values;

namespace Broodkeeper.Tests;

/// <summary>The mediation and bidding SDKs under a test's control. Every call to either goes into one list.</summary>
public sealed class ScriptedMediation : IMediationSdk, IBiddingSdk
{
    /// <summary>
    /// A catalog record without outer braces, so that Run can put it in front of the caller's own
    /// records. With no further records a comma is left at the end, which Json.NET accepts.
    /// </summary>
    public const string Chosen = """ "sdk-ads-ad-provider-selection": {} """;

    /// <summary>
    /// Calls is set by its initializer before this body runs, so the four formats share the one
    /// list. MediumRectangle is declared as an interface and therefore needs its type spelt out.
    /// </summary>
    public ScriptedMediation() =>
        (Videos, Interstitials, Banners, MediumRectangle) = (new(Calls), new(Calls), new(Calls), new Format(Calls));

    public event Action? Started;

    public List<string> Calls { get; } = [];
    public Format Videos { get; }
    public Format Interstitials { get; }
    public Format Banners { get; }

    /// <summary>The bidder's answer; without one it reports an error.</summary>
    public string? Bid { get; set; } = "$2";

    /// <summary>
    /// Makes Rewarded throw as it would with the native library absent; the other formats can still
    /// be reached.
    /// </summary>
    public bool IsMissing { get; init; }
    /// <summary>
    /// Start is still recorded but then throws, so Started is not raised.
    /// </summary>
    public bool FailsToStart { get; init; }

    public IMediatedRewardedAds Rewarded => IsMissing ? throw new DllNotFoundException() : Videos;
    public IMediatedFullScreenAds Interstitial => Interstitials;
    public IMediatedBanners Banner => Banners;
    public IMediatedAds MediumRectangle { get; }
    public string CountryCode => "NO";

    /// <summary>Starts the SDK as a phone with this mediation and a bidding slot for videos and banners.</summary>
    public SdkRun Run(string records = "", params Type[] plugIns) =>
        new(
            $"{{ {Chosen}, {records} }}",
            new()
            {
                Mediation = this,
                Bidding = this,
                Platform = SdkPlatform.Android,
                PlugIns = plugIns,
            },
            run =>
                run.Ship(
                    "Resources/tarvo_data.json",
                    """
                    [
                      { "path": "applovin_amazon.s_android_app_id", "value": "app" },
                      { "path": "applovin_amazon.s_android_rewarded_video_ad_unit_id", "value": "video-slot" },
                      { "path": "applovin_amazon.s_android_banner_ad_unit_id", "value": "banner-slot" }
                    ]
                    """
                )
        );

    /// <summary>
    /// Copies the list before clearing it, so each call gives just what was recorded since the one
    /// before.
    /// </summary>
    public string[] TakeCalls()
    {
        string[] calls = [.. Calls];
        Calls.Clear();
        return calls;
    }

    public void SetUserConsent(bool hasConsented) => Calls.Add($"consent {hasConsented}");

    public void SetExtraParameter(string name, string value) => Calls.Add($"{name}={value}");

    public void SetUserId(string userId) => Calls.Add($"user {userId}");

    /// <summary>
    /// Raises Started before returning, so the SDK's handler runs while its own call to Start is
    /// still on the stack. Only the number of units is recorded, not their ids.
    /// </summary>
    public void Start(IReadOnlyList<string> adUnitIds)
    {
        Calls.Add($"start {adUnitIds.Count} units");
        if (FailsToStart)
            throw new InvalidOperationException("no start");
        Started?.Invoke();
    }

    public void Initialize(string applicationId) => Calls.Add($"bidder {applicationId}");

    public void EnableLogging() => Calls.Add("bidder logging");

    public void EnableTestMode() => Calls.Add("bidder test mode");

    /// <summary>
    /// Exactly one of the two callbacks runs, before this method returns. With the default bid the
    /// caller receives $2; with Bid set to null it gets the error.
    /// </summary>
    public void RequestBid(BidRequest request, Action<BidResponse> onSuccess, Action<BidError> onFailure)
    {
        Calls.Add($"bid {request.Width}x{request.Height} {request.SlotId}");
        if (Bid is null)
            onFailure(new("none"));
        else
            onSuccess(new(Bid));
    }

    /// <summary>One format. It answers for the unit that was last loaded or shown.</summary>
    public sealed class Format(List<string> calls) : IMediatedRewardedAds, IMediatedBanners
    {
        /// <summary>
        /// The ad that callbacks carry. Load and Create replace it, which also forgets the
        /// placement of the previous one.
        /// </summary>
        private MediatedAd _ad = new("");
        /// <summary>
        /// Set by Fill and cleared by a full-screen Show. Load and FailLoad leave it as it is.
        /// </summary>
        private bool _isReady;

        public event Action<string, MediatedAd>? Loaded,
            Clicked,
            RevenuePaid,
            Displayed,
            Hidden;
        public event Action<string, MediationError>? LoadFailed;
        public event Action<string, MediationError, MediatedAd>? DisplayFailed;
        public event Action<string, MediatedReward, MediatedAd>? RewardReceived;

        public string CustomData { get; private set; } = "";
        /// <summary>
        /// The call is recorded and the ad used up before the exception, so a failed show also
        /// needs a new Fill.
        /// </summary>
        public bool ThrowsOnShow { get; set; }
        public float ScreenDensity => 2.625f;

        /// <summary>
        /// Readiness is set before the event, so a handler that shows the ad straight away finds it
        /// ready.
        /// </summary>
        public void Fill()
        {
            _isReady = true;
            Loaded?.Invoke(_ad.AdUnitId, _ad);
        }

        public void FailLoad(MediationWaterfall? waterfall = null) =>
            LoadFailed?.Invoke(_ad.AdUnitId, new(204, "no fill", waterfall));

        /// <summary>
        /// Works on a copy, so the revenue appears in this callback and not in later ones.
        /// </summary>
        public void Pay(double revenue) =>
            RevenuePaid?.Invoke(_ad.AdUnitId, _ad with { Revenue = revenue, RevenuePrecision = "exact" });

        /// <summary>Plays callbacks by name, such as "display reward hide".</summary>
        public void Play(string script)
        {
            // Steps run in order on the current ad. If a handler loads another unit midway, the
            // remaining steps report that unit. Words other than reward, fail, display and click
            // raise Hidden.
            foreach (var step in script.Split(' '))
            {
                if (step == "reward")
                    RewardReceived?.Invoke(_ad.AdUnitId, new("coins", 5), _ad);
                else if (step == "fail")
                    DisplayFailed?.Invoke(_ad.AdUnitId, new(-1, "broken"), _ad);
                else
                    (
                        step == "display" ? Displayed
                        : step == "click" ? Clicked
                        : Hidden
                    )?.Invoke(_ad.AdUnitId, _ad);
            }
        }

        /// <summary>
        /// Ignores the unit asked about: one flag serves the whole format.
        /// </summary>
        public bool IsReady(string adUnitId) => _isReady;

        /// <summary>
        /// Only records and remembers the unit. The load stays open until the test calls Fill or
        /// FailLoad.
        /// </summary>
        public void Load(string adUnitId)
        {
            calls.Add($"load {adUnitId}");
            _ad = new(adUnitId) { NetworkName = "net" };
        }

        /// <summary>
        /// The placement is kept in the ad, so the callbacks that follow carry it. Loading "u" and
        /// showing it at "shop" records "load u" and then "show u at shop".
        /// </summary>
        public void Show(string adUnitId, string? placement, string customData)
        {
            calls.Add($"show {adUnitId} at {placement}");
            (_ad, _isReady, CustomData) = (_ad with { Placement = placement }, false, customData);
            if (ThrowsOnShow)
                throw new InvalidOperationException("no show");
        }

        /// <summary>
        /// Records the position but not the unit, which becomes the current ad for later callbacks.
        /// </summary>
        public void Create(string adUnitId, BannerPosition position)
        {
            calls.Add($"create {position}");
            _ad = new(adUnitId);
        }

        public void SetExtraParameter(string adUnitId, string name, string value) => calls.Add($"{name}={value}");

        public void SetLocalExtraParameter(string adUnitId, string name, object value) => calls.Add($"{name}={value}");

        public void SetPlacement(string adUnitId, string? placement) => calls.Add($"placement {placement}");

        public void SetCustomData(string adUnitId, string customData) => CustomData = customData;

        /// <summary>
        /// Only the alpha value is recorded; a test cannot tell the colours apart by this call.
        /// </summary>
        public void SetBackgroundColor(string adUnitId, Color color) => calls.Add($"alpha {color.A}");

        public void SetPosition(string adUnitId, BannerPosition position) => calls.Add($"move {position}");

        public void Show(string adUnitId) => calls.Add("show");

        public void Hide(string adUnitId) => calls.Add("hide");

        public void Destroy(string adUnitId) => calls.Add("destroy");

        /// <summary>
        /// The same 320 by 50 at the origin for any unit, whatever position was set.
        /// </summary>
        public FloatRect GetLayout(string adUnitId) => new(0, 0, 320, 50);
    }
}
