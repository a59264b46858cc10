/*
 * Checks tweens against simulated time: each test starts them on a node or a setter, advances the
 * host with Run or one Step, then compares values and callbacks. xUnit builds a new instance for
 * each test case, so every case has its own host and node, and Dispose ends the host.
 */
using System.Numerics;
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _node;

    public TweenTests() => _node = _host.Scene.AddChild("Subject");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The values follow from the standard curves. OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and
    /// InOutCubic at 0.75 is 1 - 0.125 / 2 = 0.9375. OutBack at 0.58 mirrors InBack at 0.42, hence
    /// 1 + 0.1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InBack, 0.42f, -0.1f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(Ease.OutBounce, 2.625f / 2.75f, 0.984375f)]
    public void Eases_follow_their_curves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 0.001f);

    [Fact]
    public void Reads_its_start_when_the_delay_ends_and_runs_on_an_inactive_node()
    {
        List<string> calls = [];
        _node.SetActive(false);
        _node
            .TweenLocalY(10, 1)
            .Ease(Ease.Linear)
            .Delay(0.5f)
            .OnStart(() => calls.Add("start"))
            .OnComplete(() => calls.Add("end"));

        _host.Run(0.4f);
        Assert.Empty(calls);
        // Moved during the delay, so the tween has to start from 6 and stands at 6 + (10 - 6) / 2
        // = 8 halfway. A start read at creation would give 5.
        _node.LocalPosition = new Vector3(3, 6, 0);
        _host.Run(0.6f);
        Assert.Equal(8, _node.LocalPosition.Y, 0.01f);
        _host.Run(0.5f);

        Assert.Equal(new Vector3(3, 10, 0), _node.LocalPosition);
        Assert.Equal(["start", "end"], calls);
    }

    [Fact]
    public void A_pause_holds_game_time_at_its_first_value_while_real_time_goes_on()
    {
        // -1 lies outside both tweens, so a game value of 2 proves that the setter is called even
        // while game time stands still.
        var (game, real) = (-1f, -1f);
        Time.Scale = 0;
        Tween.Value(2, 5, 1, value => game = value);
        Tween.Value(2, 5, 1, value => real = value).RealTime();

        _host.Run(1);

        Assert.Equal((2, 5), (game, real));
    }

    [Fact]
    public void The_later_of_two_wins()
    {
        _node.TweenScale(5, 1);
        _node.TweenScale(2, 1);

        _host.Run(1);

        Assert.Equal(new Vector3(2), _node.LocalScale);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("target")]
    [InlineData("id")]
    [InlineData("all")]
    [InlineData("destruction")]
    public void Killing_stops_it_where_it_stands_with_no_callback(string by)
    {
        // The target is a child of the node, so the target and destruction cases act on the parent
        // of what the sequence is tied to.
        var tween = Tween
            .Sequence()
            .Append(_node.TweenLocalY(10, 1).Ease(Ease.Linear))
            .Id(7)
            .Target(_node.AddChild("Owner"))
            .OnComplete(() => Assert.Fail("It ended."));
        _host.Run(0.5f);

        Action kill = by switch
        {
            "handle" => tween.Kill,
            "target" => _node.KillTweens,
            "id" => () => Tween.Kill(7),
            "all" => Tween.KillAll,
            _ => _node.Destroy,
        };
        kill();
        _host.Run(1);

        Assert.False(tween.IsActive);
        // Half the way to 10 at constant speed is 5, and the tolerance allows for 0.02 seconds of
        // movement. Without the kill the second run would have reached 10.
        Assert.Equal(5, _node.LocalPosition.Y, 0.2f);
    }

    [Fact]
    public void A_sequence_keeps_its_order_through_loops_even_in_one_long_frame()
    {
        List<float> heights = [];
        // One loop lasts 0.4 seconds, so a single step of 5 seconds passes all three. The callback
        // waits for the longer of the joined tweens, when height 1 times scale 3 gives 3.
        Tween
            .Sequence()
            .Append(_node.TweenLocalY(1, 0.1f))
            .Join(_node.TweenScale(3, 0.2f))
            .AppendCallback(() => heights.Add(_node.LocalPosition.Y * _node.LocalScale.X))
            .AppendInterval(0.1f)
            .Append(_node.TweenLocalY(0, 0.1f))
            .Loops(3);

        _host.Host.Step(5);

        Assert.Equal([3, 3, 3], heights);
        Assert.Equal(0, _node.LocalPosition.Y);
    }

    [Fact]
    public void Jumps_peak_at_their_power_and_yoyos_and_shakes_end_where_they_began()
    {
        _node.TweenJump(new Vector3(4, 0, 0), power: 3, seconds: 1).Loops(2, LoopMode.Yoyo);
        _node.ShakeScale(2, Vector3.UnitY);

        _host.Run(0.5f);
        Assert.Equal(3, _node.Position.Y, 0.01f);
        Assert.NotEqual(1, _node.LocalScale.Y);
        _host.Run(1.5f);

        Assert.Equal((Vector3.Zero, Vector3.One), (_node.Position, _node.LocalScale));
    }

    [Fact]
    public void A_callback_that_throws_is_logged_once_and_the_others_go_on()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        _node.TweenLocalY(1, 1);

        _host.Run(1);

        // The run spans many frames, so a single entry shows that the failure is not reported
        // again on each of them.
        Assert.Single(_host.TakeLog());
        Assert.Equal(1, _node.LocalPosition.Y);
    }
}
