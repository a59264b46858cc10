/*
 * Tests the order in which a state machine runs, switches and ends its states, by stepping its
 * enumerator by hand. Lurk waits a frame and then asks for Strike, which ends at once. Both write
 * to one shared list of calls, which the tests compare.
 */
namespace Broodkeeper.Tests;

public sealed class StateMachineTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_switch_costs_no_frame_and_a_state_that_ends_unasked_ends_the_run()
    {
        var machine = new Machine(_calls);
        machine.OnStateMachineEnd += _ => _calls.Add("end");
        var run = machine.Execute();

        run.MoveNext();
        // This one step resumes Lurk, takes its request, leaves it and runs Strike to its end, so
        // false comes back at once. The wait of 100 seconds that Lurk yields after its request is
        // not served.
        Assert.False(run.MoveNext());

        Assert.Equal(["wait", "ask", "left", "strike 3", "end"], _calls);
        Assert.False(machine.Running);
    }

    /// <summary>
    /// With no step before it, the request for 9 waits while Lurk runs to its first yield, then
    /// wins. With one step before it, the next step reaches Lurk's own request for 3, which
    /// replaces the 9.
    /// </summary>
    [Theory]
    [InlineData(0, "strike 9")]
    [InlineData(1, "strike 3")]
    public void An_outside_request_waits_for_one_more_step_and_loses_to_a_request_made_in_it(
        int stepsFirst,
        string last
    )
    {
        var machine = new Machine(_calls);
        var run = machine.Execute();
        for (var i = 0; i < stepsFirst; i++)
            run.MoveNext();

        machine.HandleStateBeginExit(null, new StateBeginExitEventArgs(typeof(Strike), 9));
        run.MoveNext();

        Assert.Equal(last, _calls[^1]);
    }

    private sealed class Machine : StateMachine
    {
        public Machine(List<string> calls)
        {
            AddStates(new Lurk(calls), new Strike(calls));
            // The states must have been added first, since the starting one is looked up among
            // them.
            State = States[typeof(Lurk)];
        }
    }

    private sealed class Lurk(List<string> calls) : State
    {
        public override IEnumerator<Wait> Execute()
        {
            calls.Add("wait");
            yield return Wait.Frame;
            calls.Add("ask");
            Request<Strike>(3);
            yield return Wait.Seconds(100);
        }

        public override void EndExit() => calls.Add("left");
    }

    private sealed class Strike(List<string> calls) : State, IStateWithParams
    {
        private int _power;

        /// <summary>
        /// Has to run before Execute, which reads the power. The cast unboxes, so the argument must
        /// be an int.
        /// </summary>
        public void SetArgs(object[] args) => _power = (int)args[0];

        public override IEnumerator<Wait> Execute()
        {
            calls.Add($"strike {_power}");
            yield break;
        }
    }
}
