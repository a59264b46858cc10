/*
 * Checks which game events the analytics wrapper passes on, and how often. Each test calls the
 * wrapper and then compares two outputs of the SDK run: the tracked events, of which Checkpoints
 * picks out the identifiers, and the shorter list of attributed names. xUnit makes a new instance
 * for each case, so no earlier case has used up a first.
 */
using TarvoGames.Zentile;

namespace Broodkeeper.Tests;

public sealed class AnalyticsWrapperTests : IDisposable
{
    private readonly SdkRun _run = new();
    private readonly AnalyticsWrapper _analytics = new();

    /// <summary>
    /// Evaluated anew on each read, so it reflects the events tracked up to that moment.
    /// </summary>
    private IEnumerable<string> Checkpoints =>
        _run.Tracked.OfType<Checkpoint>().Select(checkpoint => checkpoint.CheckpointId);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Firsts_are_reported_once_for_each_installation()
    {
        Play();
        Assert.Equal(
            [
                "Level_1",
                "First_zone_unlock",
                "First_lab_destroyed",
                "First_camp_destroyed",
                "Purchase_Tower",
                "First_death",
            ],
            Checkpoints
        );

        // The same calls are repeated after a restart. No first is reported again, while the
        // failed level still is, since that event belongs to each death.
        _run.Restart();
        Play();

        Assert.Empty(Checkpoints);
        Assert.Equal("Death", Assert.Single(_run.Tracked.OfType<LevelFailed>()).Reason);
        Assert.Equal(["Level_achieved_1", "Session_time_5"], _run.Attributed());

        void Play()
        {
            _analytics.LevelUp(1, "dropped");
            _analytics.UnlockZone();
            _analytics.DestroyCamp(isLab: true);
            _analytics.DestroyCamp(isLab: false);
            _analytics.PurchaseArea("Tower");
            _analytics.PurchaseArea("Tower");
            _analytics.LevelFailed();
            // 300 seconds are five minutes; the neighbours 299 and 301 add no second entry for
            // them.
            foreach (var seconds in new[] { 59, 299, 300, 301, 60 })
                _analytics.TrackSessionDuration(seconds);
        }
    }

    [Fact]
    public void A_total_counts_only_when_it_hits_a_milestone_exactly()
    {
        // The totals jump from 9 to 11, so the milestone of 10 is passed without being hit and
        // must not be made up for.
        Reach(9, 11);
        Assert.Empty(Checkpoints);
        Assert.Empty(_run.Attributed());

        // Going back from 11 to 10 still counts, because only the current total matters. Meat has
        // its milestone at 20 and not at 10, so it comes last.
        Reach(10, 20);
        Assert.Equal(
            [
                "Kill_10_humans",
                "10_spiders_births",
                "10_spiders_deaths",
                "10_mutagen_total",
                "10_didudaz_total",
                "20_meat_total",
            ],
            Checkpoints
        );
        Assert.Equal(["Kill_Humans_10", "Spider_deaths_10", "Collect_10_mutagen"], _run.Attributed());

        void Reach(params int[] totals)
        {
            foreach (var total in totals)
            {
                _analytics.KillHuman(total);
                _analytics.SpiderBirth(total);
                _analytics.SpiderDeath(total);
                _analytics.CollectMutagen(total);
                _analytics.CollectDidudazRVTickets(total);
                _analytics.CollectMeat(total);
            }
        }
    }

    [Fact]
    public void A_level_up_completes_the_level_before_and_tutorial_steps_never_go_back()
    {
        _analytics.LevelUp(0, "");
        _analytics.LevelUp(3, "Poison");
        // Three starts may leave only two events, since 4 comes after 6; the two completions below
        // likewise leave one.
        _analytics.TutorialStepStarted(0);
        _analytics.TutorialStepStarted(6);
        _analytics.TutorialStepStarted(4);
        _analytics.TutorialStepCompleted(27);
        _analytics.TutorialStepCompleted(6);
        _analytics.CheckPoint("Fill the barn");
        _analytics.ResourceFlow("Meat", -5, 20);

        // The first tracked event is left out of the comparison.
        Assert.Equal(
            [
                "level_completed",
                "level_first_completion",
                "level_started",
                "checkpoint",
                "tutorial_step_started",
                "tutorial_step_started",
                "tutorial_step_complete",
                "checkpoint",
                "resource_flow",
            ],
            _run.Tracked.Skip(1).Select(tracked => tracked.EventName)
        );
        Assert.Equal(["Level_3_Poison", "Fill_the_barn"], Checkpoints);
        // The sign becomes the direction: -5 is reported as a sink of 5, with the final amount
        // unchanged.
        Assert.True(
            _run.Tracked[^1] is ResourceFlow { FlowType: ResourceFlowType.Sink, FlowAmount: 5, FinalAmount: 20 }
        );
        Assert.Equal(["level_completed", "Level_achieved_3", "Harvest_a_lot_of_meat_checkpoint"], _run.Attributed());
    }

    /// <summary>
    /// The run's clock lies between the two times of day, so the second case is an hour or so short
    /// of seven whole days. One day sends nothing, and neither does text that is not a date.
    /// </summary>
    [Theory]
    [InlineData("12/25/2025 11:00:00", "Retention_D7")]
    [InlineData("12/25/2025 13:00:00", null)]
    [InlineData("12/31/2025 11:00:00", null)]
    [InlineData("not a date", null)]
    public void Retention_counts_whole_days_since_installation(string installed, string? sent)
    {
        _analytics.UpdateRetention(installed);
        _analytics.UpdateRetention(installed);

        // The update ran twice, and SingleOrDefault throws on two entries, so the second call must
        // send nothing.
        Assert.Equal(sent, _run.Attributed().SingleOrDefault());
    }
}
