namespace Broodkeeper.Benchmarks;

/// <summary>The resident memory of the game in its window, while the playtest's bot plays an hour from a new game.</summary>
internal static class Footprint
{
    private const int Minutes = 60;

    // Drawing every frame would take the hour itself.
    private const int FramesPerPicture = 20;

    /// <summary>By then the tutorial is over, and the runtime and the graphics driver have compiled what they need.</summary>
    private const int SettlingMinutes = 5;

    public static Result Measure()
    {
        var peaks = new double[Minutes];
        Headless.Quietly(() => Play(peaks));
        var (settled, peak) = (peaks[..SettlingMinutes].Max(), peaks.Max());
        return new(
            $"{Minutes} game minutes, every {FramesPerPicture}th frame drawn; {settled:0} MB after {SettlingMinutes}",
            Figure.AtMost(300, "peak", peak, "MB"),
            Figure.AtMost(10, "growth", 100 * (peak / settled - 1), "%")
        );
    }

    private static void Play(double[] peaks)
    {
        using var data = new Scratch();
        using var window = new GameWindow(VirtualDisplay.Size);
        var options = Headless.NewOptions(data);
        using var run = new Run(options);
        run.Start();
        run.Stepped += Sample;
        var bot = new Bot(options, run, new Journal(run), new Rng(options.Seed));
        while (run.Seconds < Minutes * 60)
            bot.TakeTurn();

        void Sample()
        {
            if (Time.Frame % FramesPerPicture != 0)
                return;
            window.Draw();
            window.IgnoreEvents();
            ref var peak = ref peaks[Math.Min((int)run.Seconds / 60, Minutes - 1)];
            peak = Math.Max(peak, Environment.WorkingSet / (1024.0 * 1024));
        }
    }
}
