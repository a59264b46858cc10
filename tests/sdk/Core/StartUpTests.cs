/*
 * Checks how the SDK starts: when it reports itself ready, what holds it back, and how it behaves
 * when a shipped file is broken or absent. The SdkRun constructor already performs the start, so
 * anything that must differ at that moment goes in through its settings or its prepare callback.
 * Time then moves only as the tests run frames, which lets them check just before and just after a
 * limit. Take also runs 0.12 seconds, and that counts towards those limits. The nested plug-ins
 * are handed over as types, so they share state with the tests through static members.
 */
namespace Broodkeeper.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void As_shipped_the_sdk_is_ready_at_once_quietly_and_keeps_one_id_across_runs()
    {
        using var run = new SdkRun();
        var id = Identifiers.GetUserId();
        Assert.True(Zentile.Bridge.IsInitialized && OnboardingSessionInfo.IsOnboardingSession);
        // Counts the configuration types the SDK finds, so adding or removing one changes this
        // number.
        Assert.Equal(14, ConfigInfo.ConfigTypes.Count);
        run.Run(10);
        // Compares the whole log: any further line in ten seconds of an ordinary start fails the
        // test.
        Assert.Equal(["Info: Tarvo SDK initialization completed."], run.Logged.Select(entry => $"{entry}"));
        Assert.Equal("NotDetermined", run.Journal("attribution")[1]["data"]?["AdsTailoring"]);

        run.Kill();

        // The id outlives the restart, while the onboarding session belongs to the first run
        // alone.
        Assert.Equal((id, false), (Identifiers.GetUserId(), OnboardingSessionInfo.IsOnboardingSession));
        Assert.False(Zentile.Bridge.IsRewardedVideoAdAvailable());
    }

    /// <summary>
    /// The advertising id comes first and the vendor id replaces it when it is unusable. With
    /// neither usable, or with UseInstallId set, the SDK falls back on its own id. That is what
    /// null in the last column stands for, as the id can be read only from a started run.
    /// </summary>
    [Theory]
    [InlineData("ad", "vendor", false, "ad")]
    [InlineData("00000000-0000-0000-0000-000000000000", "vendor", false, "vendor")]
    [InlineData("", null, false, null)]
    [InlineData("ad", "vendor", true, null)]
    public void The_user_id_is_the_first_usable_one(string? advertising, string? vendor, bool useOwn, string? expected)
    {
        using var run = new SdkRun(
            settings: new() { ReadDeviceIds = () => new(advertising, vendor), UseInstallId = useOwn }
        );

        Assert.Equal(expected ?? Identifiers.TarvoGamesId, Identifiers.GetUserId());
    }

    [Fact]
    public void Ads_and_attribution_wait_for_the_internet_and_analytics_does_not()
    {
        var isOnline = false;
        using var run = new SdkRun(settings: new() { IsInternetReachable = () => isOnline });
        // Seven seconds offline is longer than the five-second grace period, yet the SDK is still
        // not ready afterwards: the grace period does not cut short the wait for a connection.
        run.Run(7);
        // A show request made too early must neither throw nor leave an event in the journal.
        Zentile.Bridge.ShowRewardedVideoAd("early");
        Assert.Equal(["session_started"], run.Journal("events").Select(line => $"{line["name"]}"));

        isOnline = true;
        // Readiness follows about two seconds after the connection returns: not yet at 1.9, but
        // reached by 2.1.
        run.Run(1.9f);
        Assert.False(Zentile.Bridge.IsInitialized);
        run.Run(0.2f);
        Assert.True(Zentile.Bridge.IsInitialized);
    }

    [Fact]
    public void A_service_that_never_reports_is_given_five_seconds_and_the_event_comes_once()
    {
        using var run = new SdkRun(settings: new() { PlugIns = [typeof(LateSupport)] });
        var raised = 0;
        Zentile.Bridge.Initialized += () => raised++;
        // Taking the log uses 0.12 seconds, so the next run ends at 4.92, just short of the limit,
        // and the one after it at 5.12.
        Assert.Equal([$"Exception initializing {typeof(LateSupport)}"], run.Take(Severity.Error));

        run.Run(4.8f);
        Assert.Equal(0, raised);
        run.Run(0.2f);
        // The service reports after the SDK has already gone on without it, and this must not
        // raise the event a second time.
        LateSupport.Report?.Invoke();

        Assert.Equal(1, raised);
        Assert.Equal(
            ["[InitializationStatus] Forcing initialization completed after grace period. Initialized: 2 Total: 3"],
            run.Take(Severity.Warning)
        );
    }

    /// <summary>
    /// The first catalog has the wrong root type, the second is valid JSON with a null where
    /// bindings belong. Both replace the merged catalog completely.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{ 'sdk-cohortix': { ConfigBindings: null } }")]
    public void A_broken_catalog_fails_the_start_for_good_and_leaves_nobody_waiting(string catalog)
    {
        using var run = new SdkRun(prepare: run => run.Ship(SdkRun.Catalog, catalog));

        Assert.Single(run.Take(Severity.Exception));
        // The first phase completes even though the start failed, so code awaiting it goes on
        // instead of hanging. Asking for the configuration itself gives the failure.
        Assert.True(CoreInitializer.GetFirstInitializationPhaseResultAsync().IsCompletedSuccessfully);
        Assert.True(Config.Initialize().IsFaulted);
        Assert.False(Config.IsInitialized || RemoteVariables.Initialized || Zentile.Bridge.IsInitialized);
        // Passes by not throwing: game code may go on calling analytics after a failed start.
        Analytics.LevelStarted(1);
    }

    /// <summary>
    /// The last column tells whether the SDK still becomes ready. The first two files each break a
    /// phase and stop the start, while a broken environment or dummy ad theme costs only its own
    /// error line.
    /// </summary>
    [Theory]
    [InlineData("Resources/tarvo_data.json", "Tarvo SDK first phase of initialization failed.", false)]
    [InlineData(
        "StreamingAssets/Cohortix/default-response-data.json",
        "Tarvo SDK second phase of initialization failed.",
        false
    )]
    [InlineData(
        "Resources/Tarvo/liveops_active_environment.json",
        "Failed to deserialize environment from resources.",
        true
    )]
    [InlineData(
        "Resources/TarvoDummyAds/Theme.json",
        "Failed to create instance of Tarvo.Sdk.Ads.Dummy.DummyAdsServiceProvider.",
        true
    )]
    public void Another_broken_shipped_file_is_logged_once(string file, string error, bool starts)
    {
        using var run = new SdkRun(prepare: run => run.Ship(file, "{ broken"));

        Assert.Equal([error], run.Take(Severity.Error));
        Assert.Equal(starts, Zentile.Bridge.IsInitialized);
    }

    [Fact]
    public void Without_a_catalog_records_have_their_defaults_and_after_quitting_there_are_none()
    {
        // The constructor has already copied the catalog, so it has to be deleted here, between
        // the copy and the start.
        using var run = new SdkRun(prepare: run => File.Delete(run.Data[$"shipped/{SdkRun.Catalog}"]));

        Assert.Equal(["ConfigCatalog.json not found."], run.Take(Severity.Warning));
        Assert.Equal(3, Config.GetHandle<RewardedWaterfallConfig>().Config.MaxWaterfallAttempts);
        run.Host.Quit();
        Assert.Throws<ConfigNotInitializedException>(Config.GetHandle<RewardedWaterfallConfig>);
    }

    [Fact]
    public void A_semaphore_holds_the_start_until_it_ends_even_badly_and_the_privacy_scene_is_left()
    {
        const string PrivacyScene = "Tarvo Games DataPrivacy Scene";
        using var run = new SdkRun(settings: new() { PlugIns = [typeof(Gate)] });
        run.Host.Scenes.Register(PrivacyScene, _ => { });
        run.Host.Scenes.Register("Next", _ => { });
        run.Host.Scenes.Load(PrivacyScene);
        var sceneAtEnd = "";
        Events.PrivacyFlowCompleted += () => sceneAtEnd = run.Scene.Name;
        // Ten seconds pass the grace period twice over, so a semaphore, unlike a silent service,
        // is waited for without that limit.
        run.Run(10);
        Assert.False(Zentile.Bridge.IsInitialized);

        Gate.Opened.SetException(new InvalidDataException());

        // Taking the log also runs the frames in which the start finishes, so it has to come
        // before the last check.
        Assert.Equal(
            ["One of the semaphores failed while executing. Tarvo SDK will initialize now."],
            run.Take(Severity.Error)
        );
        // The scene name was recorded inside the event handler, which proves that the privacy
        // scene had been left before the event was raised.
        Assert.Equal(("Next", true), (sceneAtEnd, Zentile.Bridge.IsInitialized));
    }

    private sealed class LateSupport : ICustomerSupportService
    {
        public static Action? Report { get; private set; }

        /// <summary>
        /// Keeps the callback before throwing, so that the test can still report success long after
        /// the SDK has logged the failure.
        /// </summary>
        public void Initialize(Action onInitialized)
        {
            Report = onInitialized;
            throw new InvalidDataException();
        }
    }

    private sealed class Gate : ISdkInitializationSemaphore
    {
        /// <summary>
        /// A completion source can be ended only once and this one is static, so a second test
        /// using Gate would find it already failed.
        /// </summary>
        public static readonly TaskCompletionSource Opened = new();

        public Task WaitAsync() => Opened.Task;
    }
}
