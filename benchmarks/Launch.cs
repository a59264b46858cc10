namespace Broodkeeper.Benchmarks;

/// <summary>Starts the built program on a late saved game, and times it by what its window shows.</summary>
internal static class Launch
{
    private const int Launches = 5;
    private const int Black = 0;

    /// <summary>Seconds: the bar's time and the pause after it.</summary>
    private const float FixedLoading = LoadingScreen.LOADING_TIME + 1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Result Measure()
    {
        using var display = new VirtualDisplay();
        var launches = Enumerable.Range(0, Launches).Select(_ => Watch(display)).ToList();
        return new(
            $"the median of {Launches} launches; the slowest showed after {launches.Max(launch => launch.Shown):0.00} s",
            Figure.AtMost(1.5, "loading screen shown after", Median(launch => launch.Shown), "s"),
            Figure.AtMost(
                0.5,
                $"loading beyond its fixed {FixedLoading} s",
                Median(launch => launch.Lasted) - FixedLoading,
                "s"
            )
        );

        double Median(Func<(double Shown, double Lasted), double> part) =>
            launches.Select(part).Order().ElementAt(Launches / 2);
    }

    /// <summary>The veil has next to no green in it, unlike the sky and the ground.</summary>
    private static bool IsVeiled(int colour) => (colour >> 8 & 0xFF) < 16;

    private static (double Shown, double Lasted) Watch(VirtualDisplay display)
    {
        using var data = new Scratch();
        LateGame.Store(data.Path, hasArmy: true);
        var clock = Stopwatch.StartNew();
        var (width, height) = VirtualDisplay.Size;
        using var game = Sibling.Start(
            typeof(GameWindow).Assembly,
            display,
            "--data-dir",
            data.Path,
            "--size",
            $"{width}x{height}"
        );
        try
        {
            // This corner is black without a window, then sky, then veiled. Loading is over when the world shows through.
            var shown = WaitFor(colour => colour != Black);
            WaitFor(IsVeiled);
            var over = WaitFor(colour => !IsVeiled(colour));
            return over - shown > FixedLoading / 2
                ? (shown, over - shown)
                : throw new BenchmarkFailure("The corner that is watched changed while the game was loading.");
        }
        finally
        {
            Sibling.Stop(game);
        }

        double WaitFor(Func<int, bool> isWanted)
        {
            for (; clock.Elapsed < Patience && !game.HasExited; Thread.Sleep(2))
                if (isWanted(display.PixelAt(4, 4)))
                    return clock.Elapsed.TotalSeconds;
            throw new BenchmarkFailure("The game did not load.");
        }
    }
}
