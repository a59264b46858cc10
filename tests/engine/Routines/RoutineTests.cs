/*
 * Checks when routines and delays resume by letting them write to a shared list and comparing its
 * order after a known number of frames. A fresh host and an owner behaviour are made for each
 * test, and the host is disposed after it. Frames last 1/60 s, so 60 steps make one real second.
 */
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];
    private readonly Owner _owner;

    public RoutineTests() => _owner = _host.Scene.AddChild("Owner").Add(new Owner());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_pause_holds_game_seconds_and_physics_but_not_frames_conditions_or_real_time()
    {
        Time.Scale = 0;
        _owner.After(Wait.Seconds(0), () => _calls.Add("game"));
        _owner.After(Wait.PhysicsStep, () => _calls.Add("physics"));
        _owner.After(Wait.RealSeconds(1), () => _calls.Add("real"));
        _owner.After(Wait.Until(() => true), () => _calls.Add("condition"));
        _owner.After(Wait.Frame, () => _calls.Add("frame"));
        // Even waits that are already over, such as zero seconds, do not run their action at once.
        Assert.Empty(_calls);

        _host.Step(59);
        Assert.Equal(["condition", "frame"], _calls);
        _host.Step();
        Assert.Equal("real", _calls[^1]);

        Time.Scale = 1;
        _host.Step(2);
        // The first three entries came during the pause; the slice leaves those that waited for
        // the game clock.
        Assert.Equal(["game", "physics"], _calls[3..]);
    }

    [Fact]
    public void Deactivating_the_owner_lets_the_step_finish_then_halts_the_routine_and_cleans_up()
    {
        _owner.StartRoutine(Outer());
        _host.Step();
        // Switching the owner on again must not revive the halted routine, or "never" would turn
        // up.
        _owner.Node.SetActive(true);
        _host.Step(5);

        Assert.Equal(["inner", "step finished", "cleaned up"], _calls);

        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
                // The routine switches off its own owner. It still runs on to its next yield, and
                // only there is it ended, which runs the finally block.
                _owner.Node.SetActive(false);
                _calls.Add("step finished");
                yield return Wait.Frame;
                _calls.Add("never");
            }
            finally
            {
                _calls.Add("cleaned up");
            }
        }

        IEnumerator<Wait> Inner()
        {
            _calls.Add("inner");
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void A_delay_on_the_hosts_clock_resumes_in_the_frame_loop_even_when_paused()
    {
        Time.Scale = 0;
        var delayed = Delayed();
        _host.Run(1.9f);
        Assert.False(delayed.IsCompleted);
        _host.Run(0.2f);
        Assert.True(delayed.IsCompletedSuccessfully);

        // The delay takes its time from the host's clock, so it moves on with the frames run here
        // and not with the time the test takes.
        async Task Delayed() => await Task.Delay(TimeSpan.FromSeconds(2), _host.Host.Clock);
    }

    private sealed class Owner : Behaviour;
}
