namespace Broodkeeper.Benchmarks;

/// <summary>What a whole frame, stepped and drawn with the HUD, costs in empty frames of the same window.</summary>
internal static class Drawn
{
    private const int WarmUpFrames = 300;
    private const float LeastInView = 0.95f;
    private const int Rounds = 30;
    private const int FramesPerRound = 30;

    public static Result CampFrames() => Measure(budget: 18, hasArmy: true, () => new CampFight());

    public static Result SiegeFrames() => Measure(budget: 25, hasArmy: false, () => new Siege());

    /// <summary>The yardstick beside the budgets: where they were set, this took 15 empty frames.</summary>
    public static Result BareFrames()
    {
        using var window = new GameWindow(VirtualDisplay.Size);
        var scene = new BareScene();
        var (full, empty) = Alternate(window, scene.Draw);
        return new(
            $"{BareScene.TriangleCount} instanced triangles and nothing else on {window.RendererName}: "
                + $"median frame {full.Median:0.0} ms, {full.Median / empty.Median:0.#} empty frames of {empty.Median:0.00} ms"
        );
    }

    private static Result Measure(int budget, bool hasArmy, Func<Fight> stage)
    {
        using var window = new GameWindow(VirtualDisplay.Size);
        using var game = new LateGame(hasArmy);
        var fight = game.WarmUp(stage());
        var (full, empty) = Alternate(window, Frame);
        if (fight.ShareInView < LeastInView)
            throw new BenchmarkFailure($"The fight has drifted off the screen: {fight.Inspect()}.");

        return new(
            $"{fight.Inspect()}, {window.TriangleCount} triangles on {window.RendererName}; "
                + $"median frame {full.Median:0.0} ms ({1000 / full.Median:0} a second), empty {empty.Median:0.00} ms",
            Figure.AtMost(budget, "frame", full.Median / empty.Median, "empty frames")
        );

        // As in the main loop when it has no time to spare: each picture is finished during the next frame.
        void Frame()
        {
            game.Step();
            window.BeginDrawing();
            window.IgnoreEvents();
        }
    }

    /// <summary>Times a frame beside an empty one. Taking turns, the two meet the same load on the machine.</summary>
    private static (Timings Full, Timings Empty) Alternate(GameWindow window, Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            frame();
        var (full, empty) = (new Timings(), new Timings());
        for (var round = 0; round < Rounds; round++)
        {
            full.Take(FramesPerRound, frame);
            empty.Take(FramesPerRound, window.DrawEmpty);
        }
        return (full, empty);
    }
}
