/*
 * Follows the configuration request from its exact body through retries, timeouts and refusals to
 * the cache that a restart reads. A LiveOpsRun plays the server, and time moves when a test
 * advances the SDK's clock, so waits can be checked to the millisecond. Meat is the usual probe:
 * it shows whether an answer's parameters were applied. The last tests look at what triggers a
 * request, and at which user attributes it carries.
 */
using Tarvo.Sdk.Cohortix;
using static Broodkeeper.Tests.LiveOpsRun;

namespace Broodkeeper.Tests;

public sealed class RequestTests
{
    /// <summary>
    /// Falls back to 4 when no remote value has arrived, so a 4 in an assertion means that nothing
    /// was applied.
    /// </summary>
    private static int Meat => RemoteVariables.DvrDatabase.Ints.GetOrCreate("meat", 4);

    [Fact]
    public void The_request_has_its_exact_form_and_names_the_configuration_held()
    {
        using var live = new LiveOpsRun(Answer("h1", "{ meat: 9 }")).Started();
        live.Fetch((200, "{}"));

        // Sent at the start, when the shipped configuration is still the one held, hence the hash
        // shipped-1. The second request must name h1 from the first answer.
        var first = live.Server.Requests[0];
        var debug = Convert.ToBase64String("""{"force_config_refresh":false,"show_validation_details":false}"""u8);
        Assert.Equal(("POST", "/api/v2/config"), (first.Method, first.PathAndQuery));
        Assert.Equal(
            $$"""{"ua":"DESKTOP","av":"1.2.3","sv":"1.0.0.0","ti":"lab","dbg":"{{debug}}","ch":"shipped-1","di":"{{Identifiers.TarvoGamesId}}","attrs":{},"env":"production"}""",
            first.Body
        );
        Assert.Contains("\"ch\":\"h1\"", live.Server.Requests[1].Body);
        Assert.Equal(9, Meat);
    }

    [Fact]
    public void Server_errors_are_retried_after_growing_waits_and_reported_once_with_the_whole_time()
    {
        // Not started yet: initialization waits for the third try, and the test has to pass both
        // waits by hand first.
        using var live = new LiveOpsRun((503, ""), (503, ""), Answer("h1", "{ meat: 9 }"));

        live.Sdk.PassWait(3.25);
        live.Sdk.PassWait(4.5);
        live.Started();

        Assert.Equal((3, 9), (live.Server.Requests.Count, Meat));
        // Three tries must leave a single report. Its time covers both waits: 3250 + 4500 = 7750
        // ms.
        var report = Assert.Single(live.Sdk.Journal("events"), line => $"{line["name"]}" == "engine_request_event")[
            "data"
        ];
        Assert.Equal((true, 7750), ((bool?)report?["success"], (int?)report?["request_time_milliseconds"]));
    }

    [Fact]
    public void Attribution_sent_while_a_slow_server_holds_up_the_start_is_delivered_once_there_is_somebody_to_tell()
    {
        using var live = new LiveOpsRun((503, ""), (503, ""), Answer("h1", "{ meat: 9 }"));
        // Sent before initialization has finished. It must be held, then delivered ahead of the
        // event sent after the start.
        Zentile.Bridge.TrackAttributionEvent("Retention_D1");
        Assert.Empty(live.Sdk.Attributed());

        live.Sdk.PassWait(3.25);
        live.Sdk.PassWait(4.5);
        live.Started();
        Zentile.Bridge.TrackAttributionEvent("Level_achieved_2");

        Assert.Equal(["Retention_D1", "Level_achieved_2"], live.Sdk.Attributed());
    }

    /// <summary>
    /// Status and message are quoted only if the body has exactly those two fields, so the extra
    /// one in the second case drops both. 499 has no name in HttpStatusCode and is printed as a
    /// number. The 200 cases are empty, cut short, or have an array where an object belongs.
    /// </summary>
    [Theory]
    [InlineData(400, "{ status: 'bad', message: 'no token' }", "BadRequest, Status bad Message: no token.")]
    [InlineData(400, "{ status: 'bad', message: 'no token', extra: 1 }", "BadRequest.")]
    [InlineData(499, "", "499.")]
    [InlineData(200, "", "OK.")]
    [InlineData(200, "{ \"config\": { \"conf\": { \"meat\": 9", "OK.")]
    [InlineData(200, "{ config: { conf: [1] } }", "OK.")]
    [InlineData(200, "[]", "OK.")]
    public void A_refusal_or_an_unreadable_answer_is_logged_and_changes_nothing(int status, string body, string told)
    {
        using var live = new LiveOpsRun(Answer("h1", "{ meat: 6 }")).Started();

        live.Fetch((status, body));

        Assert.Equal([$"Failed to fetch config. Server returned code: {told}"], live.Sdk.Take(Severity.Error));
        // Two requests are the one at the start and the refused one, so unlike a 503 none of these
        // answers is retried. Meat keeps the 6 of the earlier answer.
        Assert.Equal((2, 6, false), (live.Server.Requests.Count, Meat, CohortixService.Instance.IsSynchronized));
        // The start was tracked too, so the refused request is the last event.
        Assert.StartsWith($"Error code {status}: ", live.Sdk.Tracked.OfType<EngineRequestEvent>().Last().Error);
    }

    [Fact]
    public void A_silent_server_times_out_three_times_while_frames_go_on()
    {
        using var live = new LiveOpsRun(answers: [null, null, null]);

        // Each pair holds the number of requests so far and the wait before the next try. The
        // third has no wait because no further try follows.
        foreach (var (asked, pause) in new[] { (1, 3.25), (2, 4.5), (3, 0) })
        {
            // The try must have reached the server before its time is used up below.
            live.Sdk.WaitForWorkers(() => live.Server.Requests.Count == asked);
            Assert.False(Zentile.Bridge.IsInitialized);
            // Uses up the two seconds after which a try without an answer is given up.
            live.Sdk.PassWait(2);
            if (pause > 0)
                live.Sdk.PassWait(pause);
        }
        live.Started();

        Assert.StartsWith(
            "Failed to fetch config due to network error: ",
            Assert.Single(live.Sdk.Take(Severity.Warning))
        );
        Assert.Equal(4, Meat);
    }

    [Fact]
    public void A_remote_value_reaches_a_typed_record_and_survives_an_offline_restart()
    {
        using var live = new LiveOpsRun(
            Answer("h1", "{ WATERFALL_REWARDED: { Ads: [{ AdUnitId: 'remote' }] }, BANNER_DELAY: 5 }")
        );
        // Taken before the start, so this handle keeps the shipped record until UpdateConfig, even
        // though the remote one has arrived by then.
        var waterfall = Config.GetHandle<RewardedWaterfallConfig>();
        live.Started();
        Assert.Equal("test-rewarded", waterfall.Config.Ads[0].AdUnitId);
        waterfall.UpdateConfig();
        Assert.Equal("remote", Assert.Single(waterfall.Config.Ads).AdUnitId);

        // Leaves the restarted SDK without a server, so the remote values asserted next can come
        // only from what the first run stored.
        live.Sdk.Settings = live.Sdk.Settings with { LiveOpsHost = LoopbackServer.DeadAddress };
        live.Sdk.Restart();

        // Read before the retry waits are passed: the cached values are there while the network is
        // still being tried.
        Assert.Equal("remote", Config.GetHandle<RewardedWaterfallConfig>().Config.Ads[0].AdUnitId);
        Assert.Equal(5, Config.GetHandle<AdPolicyConfig>().Config.BannerAdPolicies.ShowOnboardingBootDelay);
        // The two waits between the three failed tries; without passing them the start would not
        // finish.
        live.Sdk.PassWait(3.25);
        live.Sdk.PassWait(4.5);
        Assert.StartsWith(
            "Failed to fetch config due to network error: ",
            Assert.Single(live.Started().Sdk.Take(Severity.Warning))
        );
    }

    [Fact]
    public void An_answer_without_a_hash_also_survives_a_restart()
    {
        using var live = new LiveOpsRun((200, "{ config: { conf: { meat: 9 } } }")).Started();

        live.Sdk.Settings = live.Sdk.Settings with { LiveOpsHost = null };
        live.Sdk.Restart();

        // The fallback is 4, so 9 shows that the stored answer was used although it has no hash to
        // name it.
        Assert.Equal(9, Meat);
    }

    [Fact]
    public void An_answer_without_parameters_keeps_the_old_ones_and_missing_lists_are_empty()
    {
        using var live = new LiveOpsRun(
            Answer(
                "h1",
                "{ meat: 9 }",
                "variant_ids: ['a', 'b'], segmentation: { segment_names: ['whale'], segment_bit_array: '01' }"
            )
        ).Started();
        Assert.Equal(
            ("""["a","b"]""", "01"),
            (RemoteVariables.COHORTIX_ID.Value, RemoteVariables.SegmentationIdentifiers.PlayerSegmentsId)
        );

        // Brings a new hash but neither conf nor lists. The parameters are carried over from h1,
        // whereas the variant ids and segments are cleared.
        live.Fetch((200, "{ config: { config_hash: 'h2' } }"));

        Assert.Equal("[]", RemoteVariables.COHORTIX_ID.Value);
        Assert.Empty(RemoteVariables.SegmentationIdentifiers.SegmentationNames);
        // The cache shows the mix: hash h2 beside the parameters of h1. The lists are stored as
        // null and read back as empty above.
        Assert.Equal(
            """{"VariantIds":null,"SegmentNames":null,"SegmentBitArray":null,"SegmentationEventPredicates":null,"ConfigHash":"h2","Config":{"meat":9}}""",
            File.ReadAllText(live.Sdk.Data["cohortix/remote-config-cache.json"])
        );
        Assert.Empty(live.Sdk.Take(Severity.Error));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ConfigHash\": \"h")]
    [InlineData("{ Config: 3 }")]
    public void A_damaged_cache_gives_way_to_the_shipped_answer(string cache)
    {
        // The file has to be in place before the SDK starts, because the cache is read during the
        // start. An empty, a cut and a wrongly typed file must all end in one logged error and the
        // shipped hash.
        using var run = new SdkRun(prepare: run => run.Store("cohortix/remote-config-cache.json", cache));

        Assert.StartsWith("Failed to deserialize CohortixConfig cache. Json", Assert.Single(run.Take(Severity.Error)));
        Assert.Equal(("shipped-1", true), (RemoteVariables.LastConfigHash, Zentile.Bridge.IsInitialized));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_does_not_lose_the_answer()
    {
        using var live = new LiveOpsRun().Started();
        // The cache is a file inside a folder of this name, so a plain file there makes the write
        // fail.
        live.Sdk.Store("cohortix", "a file where the folder should be");

        live.Fetch(Answer("h1", "{ meat: 9 }"));

        Assert.StartsWith("Failed to save CohortixConfig to cache. ", Assert.Single(live.Sdk.Take(Severity.Error)));
        Assert.Equal(9, Meat);
    }

    [Fact]
    public void Held_attributes_go_with_the_next_fetch_and_one_changed_meanwhile_is_not_lost()
    {
        // The 400 goes to the request made at the start, which carries no attributes.
        using var live = new LiveOpsRun((400, "")).Started();
        Push(new() { ["level"] = 1, ["army"] = 3 });

        // Both are asked for before level changes, yet the second carries the new level. It
        // therefore picks its attributes when its turn comes, not when it is called.
        var (first, second) = (RemoteVariables.UpdateConfiguration(), RemoteVariables.UpdateConfiguration());
        Push(new() { ["level"] = 2 });
        live.Sdk.WaitForWorkers(() => first.IsCompleted && second.IsCompleted);

        // The last request has level alone: army went with the one before and has not changed
        // since.
        Assert.Equal(["{}", """{"level":1,"army":3}""", """{"level":2}"""], Attributes(live));

        // The task is already complete when it comes back, so pushing does not wait for a request.
        static void Push(Dictionary<string, object?> attributes) =>
            Assert.True(RemoteVariables.SendUserAttributes(attributes).IsCompleted);
    }

    [Fact]
    public void Attributes_are_merged_into_one_request_a_minute()
    {
        using var live = new LiveOpsRun().Started();
        UserAttributes.SetAttribute("level", 1);
        UserAttributes.SetAttribute("level", 2);
        // A short wait gathers both changes into one request, in which the later level replaces
        // the earlier.
        live.Sdk.PassWait(0.02);
        live.Sdk.WaitForWorkers(() => live.Sdk.Tracked.OfType<EngineRequestEvent>().Count() == 2);

        // Ten seconds here and 50 below make up the minute that must lie between two attribute
        // requests.
        live.Sdk.Clock.Advance(10);
        Zentile.Bridge.SetUserAttributes(new Dictionary<string, object?> { ["army"] = 5 });
        live.Sdk.PassWait(50);
        live.Sdk.WaitForWorkers(() => live.Server.Requests.Count == 3);

        Assert.Equal(["{}", """{"level":2}""", """{"army":5}"""], Attributes(live));
    }

    [Fact]
    public void A_burst_of_matching_events_gives_one_fetch_five_seconds_after_the_last()
    {
        // The checkpoint and the custom event match this list; the menu event further down matches
        // none of its entries.
        using var live = new LiveOpsRun(
            Answer("h1", "{}", "segmentation: { segmentation_event_names: ['checkpoint', 'custom_event:*', '*:*:*'] }")
        ).Started();
        var run = live.Sdk;

        Analytics.Checkpoint("a");
        run.Run(4);
        Analytics.CustomEvent("Any", new Dictionary<string, object?>());
        run.Run(4);
        Analytics.MenuOpened("no match");
        // Now at 8.9 s. The last match was at 4 s, so the fetch is due at 9 s. Counted from the
        // checkpoint it would have come at 5 s, and counted from the menu event it would come at
        // 13 s.
        run.Run(0.9f);
        Assert.Single(live.Server.Requests);

        run.Run(0.2f);
        run.WaitForWorkers(() => run.Tracked.OfType<EngineRequestEvent>().Count() == 2);
        // Long enough for a second fetch to show if the burst had left one pending.
        run.Run(10);
        Assert.Equal(2, live.Server.Requests.Count);
    }

    /// <summary>
    /// Gives the attrs of every request in the order held by the server, as compact JSON so that
    /// they compare as plain text.
    /// </summary>
    private static IEnumerable<string?> Attributes(LiveOpsRun live) =>
        live.Server.Requests.Select(request =>
            JObject.Parse(request.Body)["attrs"]?.ToString(Newtonsoft.Json.Formatting.None)
        );
}
