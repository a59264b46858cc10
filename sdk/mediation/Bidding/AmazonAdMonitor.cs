/*
 * Fetches a bid from the bidding service ahead of an ad load and attaches the result to the ad
 * unit as a local extra parameter. Initialize reads the app id from the manifest and switches
 * bidding on; until then each BeforeAdLoadAsync returns at once and the load goes on without a
 * bid. The three interfaces share one Initialize and one Bid path, and differ in the request they
 * make and in how often they ask.
 */
namespace Tarvo.Sdk.MediationMax.Amazon;

/// <summary>Asks for a header bid before a load and hands the answer, bid or error, to the mediation SDK. It never vetoes.</summary>
public sealed class AmazonAdMonitor : IRewardedAdMonitor, IInterstitialAdMonitor, IBannerAdMonitor
{
    private readonly SdkRuntime _sdk = SdkRuntime.Current;
    private readonly ILogger _logger = LoggerFactory.Create(typeof(AmazonAdMonitor));
    private readonly HashSet<string> _interstitialFirstLoadRequested = [];
    private readonly HashSet<string> _rewardedVideoFirstLoadRequested = [];
    /// <summary>
    /// Set only when an app id was found. While it is false, a later Initialize reads the manifest
    /// again; once true, further calls do nothing.
    /// </summary>
    private bool _initialized;

    Task IRewardedAdMonitor.Initialize() => Initialize();

    Task IInterstitialAdMonitor.Initialize() => Initialize();

    Task IBannerAdMonitor.Initialize() => Initialize();

    async Task IRewardedAdMonitor.BeforeAdLoadAsync(string adUnitId)
    {
        // Add returns false for a unit already in the set, so only its first load asks for a bid.
        // Testing _initialized first matters: a load before initialization does not use up that
        // one request.
        if (_initialized && _rewardedVideoFirstLoadRequested.Add(adUnitId))
            await Bid(_sdk.Mediation.Rewarded, adUnitId, "Rewarded Video", VideoRequest);
    }

    async Task IInterstitialAdMonitor.BeforeAdLoadAsync(string adUnitId)
    {
        if (_initialized && _interstitialFirstLoadRequested.Add(adUnitId))
            await Bid(_sdk.Mediation.Interstitial, adUnitId, "Interstitial", VideoRequest);
    }

    /// <summary>
    /// Banners keep no set of seen units, so every load after initialization asks for a new bid.
    /// </summary>
    async Task IBannerAdMonitor.BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle style)
    {
        if (_initialized)
            await Bid(
                _sdk.Mediation.Banner,
                adUnitId,
                "Banner",
                slot => new BannerBidRequest(320, 50, slot, BidNetwork.Max)
            );
    }

    private static VideoBidRequest VideoRequest(string slot) => new(320, 480, slot, BidNetwork.Max);

    private Task Initialize()
    {
        if (!_initialized)
            BeforeInitialization();
        return Task.CompletedTask;
    }

    private void BeforeInitialization()
    {
        // An absent id is a normal setup and only traced, while an empty one is warned about as a
        // likely slip in the manifest. Both leave bidding off.
        switch (Setting("app_id"))
        {
            case null:
                _logger.LogTrace("Could not find Amazon App ID in manifest. Skipping initialization...");
                break;
            case "":
                _logger.LogWarning("Amazon App ID is empty. Skipping initialization...");
                break;
            case var applicationId:
                _sdk.Bidding.Initialize(applicationId);
                if (Host.Current.Options.IsDeveloper)
                {
                    // Logging and test mode are for developer hosts only, so that other builds
                    // request real bids.
                    _sdk.Bidding.EnableLogging();
                    _sdk.Bidding.EnableTestMode();
                }
                _initialized = true;
                _logger.LogTrace("Initialized");
                break;
        }
    }

    /// <summary>
    /// The title serves both the log and the manifest key: "Rewarded Video" becomes
    /// "rewarded_video", which Setting extends on Android to "s_android_rewarded_video_ad_unit_id".
    /// </summary>
    private async Task Bid(IMediatedAds format, string adUnitId, string kindTitle, Func<string, BidRequest> makeRequest)
    {
        var kind = kindTitle.ToLowerInvariant();
        switch (Setting($"{kind.Replace(' ', '_')}_ad_unit_id"))
        {
            case null:
                _logger.LogTrace($"Cannot find {kind} ad unit id in manifest. Skipping load...");
                break;
            case "":
                _logger.LogWarning($"Amazon {kindTitle} Ad Unit ID is empty. Skipping load...");
                break;
            case var slot:
                _logger.LogTrace($"Loading {kind} {adUnitId}...");
                var answer = await Execute(makeRequest(slot));
                // Exactly one of the two is set, by whichever callback answered. The parameter is
                // stored before the returned task ends, so a caller that awaits it loads with the
                // bid in place.
                if (answer.AdError is { } error)
                    format.SetLocalExtraParameter(adUnitId, "amazon_ad_error", error);
                if (answer.AdResponse is { } response)
                    format.SetLocalExtraParameter(adUnitId, "amazon_ad_response", response.Bid);
                break;
        }
    }

    /// <summary>
    /// Turns the two callbacks into one task. A bid error becomes an ordinary result rather than an
    /// exception, because the mediation SDK is to be told of it too.
    /// </summary>
    private Task<AmazonMaxAdResponse> Execute(BidRequest request)
    {
        var answer = new TaskCompletionSource<AmazonMaxAdResponse>();
        _logger.LogTrace($"Executing AdRequest: {request.GetType().Name}");
        _sdk.Bidding.RequestBid(
            request,
            response => Complete("Ad load succeed", new(null, response)),
            error => Complete($"Ad load error: {error.Message}", new(error, null))
        );
        return answer.Task;

        void Complete(string trace, AmazonMaxAdResponse result)
        {
            _logger.LogTrace(trace);
            // TrySetResult keeps the first answer and ignores a later one, where SetResult would
            // throw inside the callback.
            answer.TrySetResult(result);
        }
    }

    /// <summary>The manifest's value for this platform; only the two phone platforms have any.</summary>
    private string? Setting(string name)
    {
        var platform = _sdk.Settings.Platform switch
        {
            SdkPlatform.Android => "android",
            SdkPlatform.Ios => "ios",
            _ => null,
        };
        // Null covers both an unsupported platform and a missing key. An empty value is passed on
        // as it is, since the callers treat it differently from null.
        return
            platform is not null
            && ZentileManifestConfiguration.TryGetString(out var value, "applovin_amazon", $"s_{platform}_{name}")
            ? value
            : null;
    }

    private sealed record AmazonMaxAdResponse(BidError? AdError, BidResponse? AdResponse);
}
