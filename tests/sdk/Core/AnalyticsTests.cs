/*
 * Checks analytics from the public calls down to the tracked events, the events journal and the
 * history kept in the database file. Apart from the name conversion, the tests work on a started
 * SDK: they make static Analytics calls, move a stepped clock or frames on by hand, and read the
 * results back. Old settings and damaged files are planted in the prepare callback, because that
 * runs before the first start. Kill starts the SDK again on the same data, which shows what was
 * really stored rather than held in memory.
 */
using System.Text;
using Newtonsoft.Json;

namespace Broodkeeper.Tests;

public sealed class AnalyticsTests
{
    private const string DatabaseFile = "Analytics/analytics-database.json";
    private const string Legacy = "com.tarvogames.zentile.";

    /// <summary>
    /// A run of capitals stays one word and its last capital opens the next, so RVWatched gives
    /// rv_watched. An underscore already there is not doubled, and a capital after a digit opens no
    /// new word, so Key1Up gives key1up.
    /// </summary>
    [Theory]
    [InlineData("TutorialStepComplete", "tutorial_step_complete")]
    [InlineData("Player_death", "player_death")]
    [InlineData("RVWatched", "rv_watched")]
    [InlineData("Key1Up", "key1up")]
    public void Names_are_spelt_with_underscores(string name, string sent) =>
        Assert.Equal(sent, name.ToUnderscoreCase());

    [Fact]
    public void Events_reach_the_journal_with_their_own_data()
    {
        // Sampling at 0 keeps these two start-up events out of the journal, so that the list below
        // can be compared whole.
        using var run = new SdkRun("{ 'sdk-analytics-sampling': { override: { session_started: 0, consents: 0 } } }");

        Analytics.ResourceFlowEvent(ResourceFlowType.Sink, "Meat", 5, 20, "Food", "Steak", ResourceFlowReason.Other);
        // The negative amount is refused with a logged error and leaves no journal line, hence
        // four lines for five calls.
        Analytics.ResourceFlowEvent(ResourceFlowType.Sink, "Meat", -5, 20, "Food", "Steak", ResourceFlowReason.Other);
        Analytics.CustomEvent("Sacrifice_human", new Dictionary<string, object?> { ["Place_of_sacrifice"] = "Barn" });
        // The empty Key1 is left out of the data, and the design event keeps its name as given,
        // unlike the custom event above.
        Analytics.DesignEvent("Count-Up", new(Key1: "", Key2: "b", Score: 1.5f));
        // An extra parameter with the name of a built-in one wins: the event is made with Shop but
        // is written with Other.
        AnalyticsEventTracker.TrackEvent(
            new MenuOpened("Shop") { ExtraParameters = new Dictionary<string, object?> { ["menu_name"] = "Other" } }
        );

        Assert.Equal(
            [
                """resource_flow {"currency":"Meat","final_amount":20.0,"flow_type":"Sink","flow_reason":"Other","flow_amount":5.0,"reference":"Other","item_type":"Food","item_id":"Steak","liveops_env":"production"}""",
                """sacrifice_human {"place_of_sacrifice":"Barn"}""",
                """Count-Up {"key2":"b","score":1.5}""",
                """menu_opened {"menu_name":"Other","liveops_env":"production"}""",
            ],
            run.Journal("events").Select(line => $"{line["name"]} {line["data"]?.ToString(Formatting.None)}")
        );
        Assert.StartsWith("flowAmount cannot be negative.", Assert.Single(run.Take(Severity.Error)));
    }

    [Fact]
    public void An_event_from_a_worker_thread_waits_for_the_next_frame()
    {
        using var run = new SdkRun();
        var worker = new Thread(() => Analytics.MenuClosed("Shop"));
        worker.Start();
        // After the join the call has certainly returned, so the empty list shows that the event
        // is queued and not merely late.
        worker.Join();
        Assert.Empty(run.Tracked.OfType<MenuClosed>());

        run.Step();

        Assert.Single(run.Tracked.OfType<MenuClosed>());
    }

    /// <summary>
    /// Play time here is 10 + 5 + 2 = 17 seconds: the 500 in the background and the hour between
    /// the runs do not count. A step or level begun in the first run keeps its start at 0, so its
    /// duration spans the restart.
    /// </summary>
    [Fact]
    public void Levels_and_tutorial_steps_are_timed_in_play_seconds_across_runs()
    {
        using var run = new SdkRun();
        Analytics.LevelStarted(1);
        Analytics.LevelStarted(1);
        Analytics.TutorialStepStarted(3);
        run.Clock.Advance(10);
        run.Host.EnterBackground();
        run.Clock.Advance(500);
        run.Host.EnterForeground();
        run.Clock.Advance(5);
        run.Restart(away: TimeSpan.FromHours(1));
        run.Clock.Advance(2);
        // Drops what the second start itself tracked, so that the indexes below count from the
        // calls that follow.
        run.Tracked.Clear();

        // Step 3 is already under way from the first run, so starting it again tracks nothing and
        // keeps its start time. The second completion below is ignored likewise.
        Analytics.TutorialStepStarted(3);
        Analytics.TutorialStepCompleted();
        Analytics.TutorialStepCompleted();
        Analytics.LevelCompleted();
        // The win ended the earlier count of two attempts, so this start is attempt 1 with
        // StartedAt 17. Completing it at the same second gives a duration of 0 and PreviousWins 2,
        // but no second first-completion event.
        Analytics.LevelStarted(1);
        Analytics.LevelCompleted();

        Assert.Equal(
            ["tutorial_step_complete", "level_completed", "level_first_completion", "level_started", "level_completed"],
            run.Tracked.Select(tracked => tracked.EventName)
        );
        Assert.True(run.Tracked[0] is TutorialStepComplete(3, 17));
        Assert.True(run.Tracked[2] is LevelFirstCompletion(1, 17, Attempts: 2));
        var expected = """
            { TutorialHistory: { CurrentStepId: 3, _tutorialStepAnalytics: { '3': { StartedAt: 0, CompletedAt: 17, IsCompleted: true, IsStarted: true, Duration: 17 } } },
              LevelHistory: { CurrentLevelId: 1, _levelAnalytics: { '1': { Attempts: 1, PreviousWins: 2, LastTryWins: true, StartedAt: 17, CompletedAt: 17, IsCompleted: true, IsStarted: true, Duration: 0 } } },
              AdsHistory: { InterstitialAdsWatched: 0, RewardedAdsWatched: 0 },
              UserProperties: { _properties: {}, Properties: {} } }
            """;
        // Read from disk while the SDK still runs: the history has to be written without waiting
        // for a quit.
        var stored = JObject.Parse(File.ReadAllText(run.Data[DatabaseFile]));
        Assert.True(JToken.DeepEquals(JObject.Parse(expected), stored), $"{stored}");
    }

    /// <summary>
    /// The responder runs on a worker thread and signals that the request has arrived, then blocks
    /// until the test lets it answer. That holds the SDK in its waiting state while play time
    /// passes.
    /// </summary>
    [Fact]
    public void Play_counts_from_the_first_call_while_the_configuration_is_still_coming()
    {
        using var asked = new ManualResetEventSlim();
        using var answered = new ManualResetEventSlim();
        using var live = new LiveOpsRun(_ =>
        {
            asked.Set();
            return answered.Wait(WallClock.Patience) ? (200, "{}") : null;
        });
        var run = live.Sdk;
        var firstCall = run.Clock.GetUtcNow().ToUnixTimeSeconds();
        Analytics.MenuOpened("Shop");
        run.WaitForWorkers(() => asked.IsSet);
        // Less than the request's own time-out, which runs on the same clock.
        run.Clock.Advance(1);
        answered.Set();
        live.Started();

        // Compared with the clock instead of a fixed 1, so that frame time spent during the waits
        // counts on both sides.
        Assert.Equal(run.Clock.GetUtcNow().ToUnixTimeSeconds() - firstCall, Analytics.GameplayClock.GameplaySeconds);
    }

    [Fact]
    public void History_moves_from_the_stored_settings_into_the_file()
    {
        using var run = new SdkRun(prepare: run =>
        {
            run.Host.Prefs.SetString(
                Legacy + "analytics-database",
                "{ AdsHistory: { RewardedAdsWatched: 4 }, UserProperties: { _properties: { a: 'b' }, Properties: { a: 'b' } } }"
            );
            run.Host.Prefs.SetInt(Legacy + "current_level", 6);
            run.Host.Prefs.SetInt(Legacy + "level_6_attempt", 2);
        });

        // The first start has taken the old settings over and this second one finds their keys
        // gone, so the values checked below can come only from the file.
        run.Kill();

        Assert.False(
            run.Host.Prefs.HasKey(Legacy + "analytics-database") || run.Host.Prefs.HasKey(Legacy + "current_level")
        );
        Assert.Equal(
            (4, 6, 2),
            (Analytics.RewardedAdsWatched, Analytics.CurrentLevelId, Analytics.CurrentLevelAttempts)
        );
        Assert.Equal("b", Analytics.GetUserProperties()["a"]);
        Assert.Empty(run.Take(Severity.Error));
    }

    /// <summary>
    /// The first three texts cannot be read into the history: one is cut short, two have a number
    /// where an object belongs. Each costs one populate error and is kept aside. The last is
    /// readable with nulls inside, so it is accepted silently, and the calls below must cope with
    /// the null entry for level 2 and the null step table.
    /// </summary>
    [Theory]
    [InlineData("{ \"LevelHistory\": { \"_levelAna", true)]
    [InlineData("{ LevelHistory: 5 }", true)]
    [InlineData("\uFEFF{ LevelHistory: 5 }", true)]
    [InlineData(
        "{ LevelHistory: { _levelAnalytics: { '2': null } }, TutorialHistory: { _tutorialStepAnalytics: null }, AdsHistory: null }",
        false
    )]
    public void A_damaged_database_does_not_stop_the_reports(string text, bool isLogged)
    {
        using var run = new SdkRun(prepare: run => run.Store(DatabaseFile, text));

        Analytics.LevelStarted(2);
        Analytics.TutorialStepStarted(1);

        // The message about the stored text is filtered out, which leaves exactly one populate
        // error for an unreadable text.
        Assert.Equal(
            isLogged ? ["Error error populating object from json"] : [],
            run.Take(Severity.Error).Where(error => !error.StartsWith("Stored \"analytics-database\" cannot be read"))
        );
        Assert.Equal(isLogged ? [text] : [], Kept(run));
        run.Kill();
        Assert.Equal((2, 1), (Analytics.CurrentLevelId, Analytics.CurrentLevelAttempts));
    }

    /// <summary>
    /// Gives the texts set aside in the damaged folder, or none if the folder was never made.
    /// Decoding the raw bytes keeps a leading byte order mark, which File.ReadAllText would strip,
    /// so the third case can be compared exactly.
    /// </summary>
    private static string[] Kept(SdkRun run) =>
        Directory.Exists(run.Data["damaged"])
            ?
            [
                .. Directory
                    .GetFiles(run.Data["damaged"])
                    .Select(file => Encoding.UTF8.GetString(File.ReadAllBytes(file))),
            ]
            : [];
}
