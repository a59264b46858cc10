/*
 * Runs the ad layer against a scripted mediation that records the calls it gets and lets a test
 * decide when an ad fills, fails, displays or hides. A test opens a run, moves time on, plays such
 * callbacks and compares recorded calls, tracked events and logged errors with literals, so order
 * and wording count. Kill ends the session and begins the next on the same stored data. The
 * monitors and consent provider at the bottom are passed in as types, so tests reach them through
 * static members.
 */
using Tarvo.Sdk.MediationMax;
using Tarvo.Sdk.Values;

namespace Broodkeeper.Tests;

public sealed class MediationTests
{
    private readonly ScriptedMediation _mediation = new();

    private ScriptedMediation.Format Videos => _mediation.Videos;

    [Fact]
    public void The_mediation_starts_once_in_order_and_a_unit_gets_one_bid_before_its_first_load()
    {
        using var run = _mediation.Run();
        // TakeCalls also empties the list, so the later comparison sees just what the retry added.
        // That retry brings no bid line, which proves that the unit was bid for once.
        Assert.Equal(
            [
                "bidder app",
                "consent True",
                "disable_b2b_ad_unit_ids=test-interstitial,test-rewarded,test-banner",
                $"user {Identifiers.TarvoGamesId}",
                "start 3 units",
                "bid 320x480 video-slot",
                "amazon_ad_response=$2",
                "disable_auto_retries=true",
                "load test-rewarded",
                "disable_auto_retries=true",
                "load test-interstitial",
            ],
            _mediation.TakeCalls()
        );

        run.Run(0.25f);
        Videos.FailLoad(new("wf", "test", 40, [new("net", NetworkLoadState.Failed, 30, new(3, "dry")), null]));
        run.Run(0.6f);

        Assert.Equal(["disable_auto_retries=true", "load test-rewarded"], _mediation.Calls);
        var failed = Assert.Single(run.Tracked.OfType<AdLoadFailedEvent>());
        Assert.Equal(
            ("ad_load", "rv", "wf", 204),
            (failed.EventCategory, failed.AdType, failed.WfName, failed.WfErrorCode)
        );
        Assert.InRange(failed.LoadTimeMs, 249, 250);
        // The null network still gets a row: its values are null, null, 0 and an empty text, and
        // joining them with spaces leaves the trailing blank.
        Assert.Equal(
            ["net Failed 30 3: dry", "null null 0 "],
            failed.Networks.Select(network => string.Join(' ', network.Values))
        );
    }

    /// <summary>
    /// Failed loads keep being retried: ten seconds yield nine failures for rewarded videos, whose
    /// message is the text "null", not a null reference. They log no errors; the refused show does.
    /// </summary>
    [Fact]
    public void The_desktop_mediation_answers_every_load_and_never_has_an_ad()
    {
        using var run = new SdkRun($"{{ {ScriptedMediation.Chosen} }}");

        run.Run(10);
        Zentile.Bridge.ShowRewardedVideoAd("cage");

        Assert.Equal(
            9,
            run.Tracked.OfType<AdLoadFailedEvent>().Count(failed => failed is { AdType: "rv", WfErrorMessage: "null" })
        );
        Assert.Equal(["Ad show failed: AdNotLoaded"], run.Take(Severity.Error));
    }

    [Fact]
    public void A_show_carries_custom_data_and_reports_its_foreground_time_and_click()
    {
        using var run = _mediation.Run();
        run.Store(
            "Analytics/analytics-database.json",
            "{ LevelHistory: { CurrentLevelId: 4 }, UserProperties: { _properties: { z: '1', a: '2' } } }"
        );
        // The next session takes its mediation from the settings, so the swap must come before
        // Kill. The field still holds the old object, hence the videos are fetched anew below.
        run.Settings = run.Settings with { Mediation = new ScriptedMediation() };
        run.Kill();
        var videos = ((ScriptedMediation)run.Settings.Mediation).Videos;
        videos.Fill();

        Zentile.Bridge.ShowRewardedVideoAd("cage");
        videos.Play("display click");
        run.Run(2);
        // The 30 seconds in the background must not count, so the duration rounds to 2 and not 32.
        run.Host.EnterBackground();
        run.Run(30);
        run.Host.EnterForeground();
        videos.Play("hide");

        Assert.Equal(
            """{"placement":"cage","impression_id":null,"cohortixid":null,"segment_bit_array":null,"total_playtime":0.0,"level":4,"app_version":"1.2.3","a":"2","z":"1"}""",
            videos.CustomData
        );
        var duration = Assert.Single(run.Tracked.OfType<AdDurationEvent>());
        Assert.Equal((2, true, "net"), (MathF.Round(duration.Duration, 2), duration.WasClicked, duration.NetworkName));
    }

    /// <summary>
    /// An ad still open when the run dies gives one report; one that was hidden or failed to
    /// display gives none. The second Kill checks that the report is used up and not sent again.
    /// </summary>
    [Theory]
    [InlineData("display", 1)]
    [InlineData("display hide", 0)]
    [InlineData("fail", 0)]
    public void A_run_that_dies_during_an_ad_is_reported_once_by_the_next(string script, int reports)
    {
        using var run = _mediation.Run();
        _mediation.Interstitials.Fill();
        Zentile.Bridge.ShowInterstitial("break");
        _mediation.Interstitials.Play(script);

        run.Kill();
        Assert.Equal(
            reports,
            run.Tracked.Count(tracked =>
                tracked
                    is AppKilledDuringAdEvent { AdType: "is", AdUnit: "test-interstitial", AdOpenTimestamp.Year: 2026 }
            )
        );

        run.Kill();
        Assert.Empty(run.Tracked.OfType<AppKilledDuringAdEvent>());
    }

    /// <summary>
    /// The first fill meets Consumed at 0 and is rejected, which raises the count, so the second
    /// fill after the retry wait passes. The ad then counts as available although ValidateAdCanShow
    /// returns false; the refusal comes at the show, as one failure with no show call.
    /// </summary>
    [Fact]
    public void A_monitor_may_veto_and_one_that_throws_is_logged_and_vetoes_nothing()
    {
        using var run = _mediation.Run("", typeof(Thrower), typeof(Veto));
        var failures = 0;
        Events.onRewardedVideoAdShowFailedEvent += _ => failures++;

        Videos.Fill();
        Assert.False(Zentile.Bridge.IsRewardedVideoAdAvailable());
        run.Run(0.6f);
        Videos.Fill();
        Assert.True(Zentile.Bridge.IsRewardedVideoAdAvailable());
        Zentile.Bridge.ShowRewardedVideoAd("cage");
        run.Step();

        Assert.Equal((1, 2), (failures, Veto.Consumed));
        Assert.DoesNotContain(_mediation.Calls, call => call.StartsWith("show"));
        Assert.Equal(
            [
                "Exception while calling IRewardedAdMonitor.Initialize",
                "Error while calling IRewardedAdMonitor.BeforeAdLoadAsync",
                "Exception while calling IRewardedAdMonitor.ValidateAdLoadAsync",
                "Exception while calling IRewardedAdMonitor.AdLoadConsumed",
                "Exception while calling IRewardedAdMonitor.ValidateAdCanShow",
            ],
            run.Take(Severity.Error).Distinct()
        );
    }

    /// <summary>
    /// The exception must end as one failed show with the next load already requested. The Kill
    /// afterwards checks that no open-ad record was left for the next session to report.
    /// </summary>
    [Fact]
    public void A_show_that_throws_fails_and_the_next_ad_loads()
    {
        using var run = _mediation.Run();
        var failures = 0;
        Events.onRewardedVideoAdShowFailedEvent += _ => failures++;
        Videos.Fill();
        Videos.ThrowsOnShow = true;

        Zentile.Bridge.ShowRewardedVideoAd("cage");

        Assert.Equal((1, "load test-rewarded"), (failures, _mediation.Calls[^1]));
        run.Kill();
        Assert.Empty(run.Tracked.OfType<AppKilledDuringAdEvent>());
    }

    [Fact]
    public void A_failed_start_is_reported_to_every_provider()
    {
        var broken = new ScriptedMediation { FailsToStart = true };
        using var run = broken.Run();
        Assert.Single(run.Take(Severity.Exception));
        Assert.False(Zentile.Bridge.IsInterstitialAvailable());
        var family = new MaxServiceProvider();

        // The tasks are read without awaiting, so InitializeAsync has to return one that has
        // already faulted, even from a family created after the failed start.
        Assert.True(((IServiceProvider<IRewardedAdProvider>)family).GetService().InitializeAsync().IsFaulted);
        Assert.True(((IServiceProvider<IBannerAdProvider>)family).GetService().InitializeAsync().IsFaulted);
    }

    [Fact]
    public void Consent_to_tailored_ads_follows_the_player()
    {
        using var run = _mediation.Run("", typeof(Consents));
        // The provider answers Denied for either kind, but Manages claims just tailored ads, so
        // the tracking status is not taken from it.
        Assert.Equal(ConsentStatus.Granted, Zentile.Bridge.GetConsentStatus(ConsentKind.Tracking));

        Consents.Current?.Answer(ConsentStatus.Granted);

        Assert.Equal(["consent False", "consent True"], _mediation.Calls.Where(call => call.StartsWith("consent")));
    }

    [Fact]
    public void A_banner_is_bid_for_created_measured_and_cleaned_up_when_loaded_twice()
    {
        using var run = _mediation.Run(
            "'sdk-ads-banner-waterfall': { Ads: [{ AdUnitId: 'b' }], DefaultBannerStyle: { Position: 'Top', BackgroundColor: '#000000FF' } }"
        );
        var banner = Zentile.Ads!.Banner;
        _mediation.Bid = null;
        // Drops the calls made during the start, so that the list below begins with the banner's
        // bid.
        _mediation.Calls.Clear();

        banner.LoadAd("menu");
        _mediation.Banners.Fill();
        Assert.Equal(default, banner.GetAdRect());
        banner.ShowAd();

        Assert.Equal(
            [
                "bid 320x50 banner-slot",
                "amazon_ad_error=BidError { Message = none }",
                "create Top",
                "adaptive_banner=true",
                "disable_auto_retries=true",
                "alpha 1",
                "move Top",
                "placement menu",
                "show",
            ],
            _mediation.TakeCalls()
        );
        Assert.Equal(
            """{"placement":"menu","impression_id":null,"cohortixid":null,"segment_bit_array":null}""",
            _mediation.Banners.CustomData
        );
        // y counts upwards from the bottom: a Top banner 131 high at 2599 ends at 2730.
        Assert.Equal(new IntRect(0, 2599, 840, 131), banner.GetAdRect());

        // The repeated load still asks for a bid, then fails with a logged error and finishes by
        // destroying the banner.
        banner.LoadAd("menu");
        Assert.Equal(("bid 320x50 banner-slot", "destroy"), (_mediation.Calls[0], _mediation.Calls[^1]));
        Assert.Equal(["Exception while loading a banner ad."], run.Take(Severity.Error));
    }

    /// <summary>
    /// Initialize and BeforeAdLoadAsync throw before any task exists, while ValidateAdLoadAsync
    /// returns a faulted task, so callers must guard both the call and the await.
    /// </summary>
    private sealed class Thrower : IRewardedAdMonitor
    {
        public Task Initialize() => throw new InvalidDataException();

        public Task BeforeAdLoadAsync(string adUnitId) => throw new InvalidDataException();

        public Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromException<bool>(new InvalidDataException());

        public bool ValidateAdCanShow(string adUnitId) => throw new InvalidDataException();

        public void AdLoadConsumed(string adUnitId) => throw new InvalidDataException();
    }

    /// <summary>Rejects the first ad loaded, and every show.</summary>
    private sealed class Veto : IRewardedAdMonitor
    {
        /// <summary>
        /// Static because the run is given the type and creates the object itself. Nothing resets
        /// it, so the test needs it to start at zero.
        /// </summary>
        public static int Consumed { get; private set; }

        public Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(Consumed > 0);

        public bool ValidateAdCanShow(string adUnitId) => false;

        public void AdLoadConsumed(string adUnitId) => Consumed++;
    }

    private sealed class Consents : IConsentProvider
    {
        private ConsentStatus _status;

        public event Action<ConsentKind>? StatusChanged;

        public static Consents? Current { get; private set; }

        public IReadOnlyCollection<ConsentKind> Kinds => [ConsentKind.AdsTailoring, ConsentKind.Tracking];

        public bool Manages(ConsentKind kind) => kind == ConsentKind.AdsTailoring;

        public ConsentStatus GetStatus(ConsentKind kind) => _status;

        public async Task RequestConsents(PrivacyConfig config) => (Current, _status) = (this, ConsentStatus.Denied);

        public void Answer(ConsentStatus status)
        {
            // Set before the event is raised, because a listener that calls GetStatus in its
            // handler must see the new value.
            _status = status;
            foreach (var kind in Kinds)
                StatusChanged?.Invoke(kind);
        }
    }
}
