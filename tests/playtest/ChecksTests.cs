/*
 * Shows that the playtest's checks do complain. Each fault damages a running game in one way, and
 * the run's next wait must then throw a PlaytestFailure whose message names it. A second test does
 * the same for the comparison of the saved record across a restart. Each test has its own run and
 * its own temporary data folder.
 */
using Broodkeeper.Engine;
using Broodkeeper.Managers;
using Broodkeeper.Playtest;

namespace Broodkeeper.Tests;

/// <summary>The playtest is worth what its checks catch, so each is shown a game that has gone wrong.</summary>
public sealed class ChecksTests : IDisposable
{
    /// <summary>
    /// The key is both the test case's name and a piece of the expected message, so rewording a
    /// complaint means changing it here as well.
    /// </summary>
    private static readonly Dictionary<string, Action<GameManager>> Faults = new()
    {
        ["An exception was logged"] = game => game.After(Wait.Frame, () => throw new InvalidOperationException()),
        ["A count is negative"] = game => game.ChangeMutagen(-1),
        ["paused with nothing open"] = game => game.PauseGame(true),
        ["runs on behind"] = game =>
        {
            game.DialogsManager.OpenDialog<Broodkeeper.UI.SettingsDialog>();
            // Set after the dialog is opened, so that the game moves on while the dialog is still
            // up.
            Time.Scale = 1;
        },
        ["booked 1 slots"] = game => game.ArmyController.ChangeSlots(1),
    };

    private readonly TempFolder _data = new();
    private readonly Run _run;

    public ChecksTests()
    {
        _run = new Run(
            new Options
            {
                Seed = 1,
                Until = null,
                DataDirectory = _data.Path,
                Window = false,
                ShotsDirectory = null,
                RestartEvery = null,
                Ads = false,
                Trace = false,
            }
        );
    }

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    public void Dispose()
    {
        // The run goes first because its data lies in the folder removed next.
        _run.Dispose();
        _data.Dispose();
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_broken_rule_fails_the_run(string complaint)
    {
        _run.Start();
        using var invariants = new Invariants(_run);
        // A healthy second comes first: a check that complained without cause would fail the test
        // here, before any fault.
        _run.Wait(1);

        Faults[complaint](GameManager.Instance);

        Assert.Contains(complaint, Assert.Throws<PlaytestFailure>(() => _run.Wait(1)).Message);
    }

    [Fact]
    public void A_restart_that_changes_the_record_fails_the_run()
    {
        _run.Start();
        var check = new RestoreCheck();
        _run.Quit();
        _run.Start();
        // The untouched restart must pass this comparison, so the failure below can only come from
        // the added potion.
        check.Compare();

        GameManager.Instance.HealPotions++;

        Assert.Contains("potions.heal from 0 to 1", Assert.Throws<PlaytestFailure>(check.Compare).Message);
    }
}
