/*
 * Checks how fetched parameters become typed variables and configuration properties, and when the
 * game hears of them. Most tests start a LiveOpsRun, feed it answers through Fetch and read the
 * static RemoteVariables store. The rest of the state is also static, so a test needs its own live
 * run before it touches the store. Events, late subscription and overlapping bindings are covered
 * as well.
 */
using TarvoGames.Corvane;
using static Broodkeeper.Tests.LiveOpsRun;
using Config = Tarvo.Sdk.Configuration.Config;

namespace Broodkeeper.Tests;

public sealed class RemoteVariableTests
{
    private static DvrDatabase Store => RemoteVariables.DvrDatabase;

    [Fact]
    public void A_parameter_reaches_the_variable_of_its_json_type_and_only_changes_are_told()
    {
        using var live = new LiveOpsRun().Started();
        List<int> told = [];
        // The subscriber gets the default 3 at once. The parameter SPEED then reaches this
        // variable although the name differs in case and in the I_ prefix.
        Store.Ints.GetOrCreate("I_Speed", 3).Subscribe(told.Add, notifyOnSubscribe: true);

        live.Fetch(Answer("h1", "{ SPEED: 5, ratio: 2.0, on: true, day: '2026-03-07T09:05:01Z', deal: { a: 1 } }"));
        // An equal SPEED tells nobody, and ratio, which is missing here, keeps its 2.0 from the
        // first answer.
        live.Fetch(Answer("h2", "{ SPEED: 5, on: false }"));
        // Carries the hash already held, so its 6 is not taken.
        live.Fetch(Answer("h2", "{ SPEED: 6 }"));

        Assert.Equal([3, 5], told);
        // The JSON type picks the table: 2.0 goes to Doubles even though it is whole, so Ints has
        // no ratio and hands back the default 1.
        Assert.Equal((1, 2.0), (Store.Ints.GetOrCreate("ratio", 1).Value, Store.Doubles.GetOrCreate("ratio", 0).Value));
        Assert.False(Store.Booleans.GetOrCreate("on", true));
        // A date must come through as the exact text sent, and an object is kept as JSON text.
        Assert.Equal("2026-03-07T09:05:01Z", Store.Strings.GetOrCreate("day", ""));
        Assert.Equal(1, JObject.Parse(Store.Strings.GetOrCreate("deal", ""))["a"]);
        Assert.Equal(5, DynamicVariable<int>.Get("SPEED", 0));
        Assert.StartsWith(
            "Single can only be used with the given types: ",
            Assert.Throws<InvalidTypeParameterException>(DynamicVariable<float>.Clear).Message
        );
    }

    [Fact]
    public void A_parameter_that_cannot_be_taken_does_not_cost_the_later_ones()
    {
        // 5000000000 is above the int limit of 2147483647 and logs the error, null logs the
        // unknown type, and meat comes last to show that reading went on.
        using var live = new LiveOpsRun(Answer("h1", "{ huge: 5000000000, nothing: null, meat: 9 }")).Started();
        live.Sdk.Run(0.2f);

        Assert.Contains(live.Sdk.Logged, entry => entry.Message.StartsWith("Cannot recognize standard type Null : "));
        Assert.Equal(["There was an error trying to update DVR database"], live.Sdk.Take(Severity.Error));
        // Count is read before GetOrCreate could add anything, so 1 means that the two bad
        // parameters left no variable behind.
        Assert.Equal((1, 9), (Store.Count, Store.Ints.GetOrCreate("meat", 0).Value));
    }

    [Fact]
    public void Updates_wait_for_the_game_when_it_asks_so()
    {
        using var live = new LiveOpsRun().Started();
        var meat = Store.Ints.GetOrCreate("meat", 4);
        // Switched off after the start, so the next answer is fetched but held back. The variable
        // taken above changes in place once the update is applied.
        RemoteVariables.AutomaticallyApplyConfigUpdates = false;

        live.Fetch(Answer("h1", "{ meat: 9 }"));
        Assert.Equal(4, meat);

        RemoteVariables.ApplyPendingConfigUpdates();
        Assert.Equal(9, meat);
    }

    [Fact]
    public void A_matching_event_asks_for_a_fresh_configuration_but_a_request_report_never_does()
    {
        using var live = new LiveOpsRun().Started();
        var answer = Answer(
            "h1",
            "{ meat: 9 }",
            "segmentation: { segmentation_event_names: ['remote_configuration_fetch_event:*', 'custom_event:*'] }"
        );
        live.Fetch(answer);
        // The first fetch brings the event names, so this one runs while they are already in
        // force. With the request made at the start that gives three.
        live.Fetch(answer);
        Play(live, seconds: 12);
        Assert.Equal(3, live.Server.Requests.Count);

        Analytics.CustomEvent("Sacrifice_human", new Dictionary<string, object?> { ["Place_of_sacrifice"] = "Barn" });
        Play(live, seconds: 6);
        // Waits for the fourth request to be reported, so that the 12 seconds below would show a
        // fifth if that report could trigger a fetch.
        live.Sdk.WaitForWorkers(() => live.Sdk.Tracked.OfType<EngineRequestEvent>().Count() == 4);
        Play(live, seconds: 12);

        Assert.Equal(4, live.Server.Requests.Count);
    }

    /// <summary>Stepped time, with a moment in each frame for a request to reach the server.</summary>
    private static void Play(LiveOpsRun live, float seconds)
    {
        // Counts 60 frames to the second, so 12 seconds are 720 steps.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            live.Sdk.Step();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void A_late_subscriber_hears_of_the_start_once_on_the_next_frame()
    {
        using var run = new SdkRun();
        var calls = 0;

        // The run has already started here. The handler must not be called from inside the
        // subscription, and the three frames that follow must not call it more than once.
        RemoteVariables.OnInitialized += () => calls++;
        Assert.Equal(0, calls);

        run.Step(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_finer_binding_wins_inside_a_coarser_one_and_a_duplicate_is_dropped()
    {
        // BANNER_DELAY is not in this list, yet it is bound to the same property as twin. The
        // second banner entry and the null one must add no warning to the two expected below.
        using var live = new LiveOpsRun(
            """
            { 'sdk-cohortix': { ConfigBindings: [
              { CohortixVariableName: 'twin', ConfigId: 'sdk-ad-policies', ConfigPropertyPath: 'BannerAdPolicies.ShowOnboardingBootDelay' },
              { CohortixVariableName: 'banner', ConfigId: 'sdk-ad-policies', ConfigPropertyPath: 'BannerAdPolicies' },
              { CohortixVariableName: 'banner', ConfigId: 'sdk-ad-policies', ConfigPropertyPath: 'bad..path' },
              null ] } }
            """,
            Answer("h1", "{ twin: 1, BANNER_DELAY: 2, banner: { ShowOnboardingBootDelay: 3, AllowAds: false } }")
        ).Started();

        var banner = Config.GetHandle<AdPolicyConfig>().Config.BannerAdPolicies;
        // The delay is offered as 1 by twin, 2 by BANNER_DELAY and 3 inside banner. The finer
        // BANNER_DELAY wins, while AllowAds still comes from banner.
        Assert.Equal((2, false), (banner.ShowOnboardingBootDelay, banner.AllowAds));
        Assert.Equal(
            [
                "Inconsistent property binding detected. Cohortix parameter 'banner' and 'BANNER_DELAY' modify overlapping config properties:",
                "Cohortix parameter 'twin' and 'BANNER_DELAY' are bound to the same config property "
                    + "'sdk-ad-policies.BannerAdPolicies.ShowOnboardingBootDelay'. The binding 'twin' will be ignored.",
            ],
            live.Sdk.Take(Severity.Warning)
        );
    }
}
