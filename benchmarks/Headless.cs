/*
 * Measures the siege, its scaling, its allocations and a whole playthrough by stepping the game
 * without a window, and lends run options and output silencing to other benchmarks. Each siege
 * measurement builds a LateGame, warms up a Siege in it, measures, and calls Inspect only
 * afterwards, so a fight that died down or lost a pickup throws instead of yielding figures.
 */
namespace Broodkeeper.Benchmarks;

/// <summary>What the game costs without a window.</summary>
internal static class Headless
{
    /// <summary>
    /// Stands for 60 steps a second. It has to agree with Host.FrameTime, by which LateGame.Play
    /// turns seconds into steps, or the KB a frame would be divided by the wrong count.
    /// </summary>
    private const int FramesPerMinute = 3600;

    public static Options NewOptions(Scratch data) =>
        new()
        {
            Seed = 1,
            Until = null,
            DataDirectory = data.Path,
            Window = false,
            ShotsDirectory = null,
            RestartEvery = null,
            Ads = false,
            Trace = false,
        };

    public static Result SiegeFrames()
    {
        var (frames, conditions) = TimeSiege(scale: 1, 3 * FramesPerMinute);
        // Speed is the game time of a step over its mean real time: with steps of 1/60 s, 16 times
        // real time allows about 1.04 ms each.
        return new(
            $"{conditions}; median frame {frames.Median:0.00} ms",
            Figure.AtLeast(16, "speed", 1000 * Host.FrameTime / frames.Mean, "times real time"),
            Figure.AtMost(4, "99th percentile frame", frames.Percentile(99), "ms")
        );
    }

    public static Result Scaling()
    {
        // The large one goes first, so that a runtime still warming up cannot flatter the ratio.
        var (large, conditions) = TimeSiege(scale: 4, FramesPerMinute);
        var (small, _) = TimeSiege(scale: 1, FramesPerMinute);
        // A ratio of 4 would mean that cost grows in line with the number of units.
        return new(
            $"{conditions}; median frame {large.Median:0.00} ms against {small.Median:0.00} ms",
            Figure.AtMost(6, "four times the units and ground", large.Median / small.Median, "times the cost")
        );
    }

    public static Result Allocation()
    {
        const int minutes = 10;
        using var game = new LateGame(hasArmy: false);
        var siege = game.WarmUp(new Siege());
        // Loading and staging leave a full collection owing, which is not the siege's doing.
        // It takes two to move all that they made into the oldest generation.
        GC.Collect();
        GC.Collect();
        // Holds the totals at the start, then the differences once the siege has been played, so
        // loading and warm-up are left out.
        var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        game.Play(minutes * 60);
        (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true) - bytes, GC.CollectionCount(2) - collections);
        return new(
            $"{minutes} game minutes of {siege.Inspect()}",
            Figure.AtMost(2, "allocated", bytes / 1024.0 / (minutes * FramesPerMinute), "KB a frame"),
            Figure.AtMost(0, "gen-2 collections", collections)
        );
    }

    public static Result WholeGame()
    {
        using var data = new Scratch();
        using var run = new Run(NewOptions(data));
        Quietly(new Playthrough(NewOptions(data), run).Play);
        return new(
            $"a new game to the boss's defeat, {run.Seconds / 60:0} game minutes",
            Figure.AtLeast(50, "speed", run.TimesRealTime, "times real time")
        );
    }

    /// <summary>Keeps the playtest's journal out of the table.</summary>
    public static void Quietly(Action play)
    {
        var output = Console.Out;
        Console.SetOut(TextWriter.Null);
        play();
        Console.SetOut(output);
    }

    private static (Timings Frames, string Conditions) TimeSiege(int scale, int count)
    {
        using var game = new LateGame(hasArmy: false);
        var siege = game.WarmUp(new Siege(scale));
        var frames = new Timings();
        frames.Take(count, game.Step);
        return (frames, siege.Inspect());
    }
}
