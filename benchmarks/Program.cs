/*
 * Reads benchmark names from the command line, measures the chosen ones and turns the outcome into
 * an exit code: 0 when budgets are met, 1 for a miss or a failed measurement, 2 for bad arguments.
 * MeasureAll reports a single choice in this process if it has the display it needs. Otherwise
 * MeasureApart starts this same program once per benchmark and reads the exit code. Such a child
 * is given one name, and so ends up on the first path.
 */
using System.CommandLine;

namespace Broodkeeper.Benchmarks;

/// <summary>The command line. Each benchmark gets a process of its own, so that none warms or burdens the next.</summary>
internal static class Program
{
    private const int Missed = 1;
    private const int BadUsage = 2;

    private static readonly Benchmark[] Benchmarks =
    [
        new("siege", Headless.SiegeFrames),
        new("scaling", Headless.Scaling),
        new("allocation", Headless.Allocation),
        new("playthrough", Headless.WholeGame),
        new("camp-drawn", Drawn.CampFrames, NeedsDisplay: true),
        new("siege-drawn", Drawn.SiegeFrames, NeedsDisplay: true),
        new("bare-drawn", Drawn.BareFrames, NeedsDisplay: true),
        new("launch", Launch.Measure),
        new("memory", Footprint.Measure, NeedsDisplay: true),
        new("siege-sound", SiegeSound.Measure),
    ];

    private static readonly Argument<string[]> Names = new Argument<string[]>("benchmark")
    {
        Description = "What to measure. By default, everything.",
    }.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);

    /// <summary>
    /// The pattern matches a string of at least one character, so an unset and an empty variable
    /// both count as no display.
    /// </summary>
    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is [_, ..];

    private static int Main(string[] args)
    {
        RootCommand command = new($"Measures {Game.Title} against its budgets, and fails on a miss.") { Names };
        command.SetAction(parsed => MeasureAll(parsed.GetValue(Names) ?? []) ? 0 : Missed);
        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

        Console.Error.WriteLine(error.Message);
        return BadUsage;
    }

    private static bool MeasureAll(string[] names)
    {
        // Filtering the table keeps its order, and a name given twice is still measured once.
        var chosen = Array.FindAll(Benchmarks, benchmark => names is [] || names.Contains(benchmark.Name));
        try
        {
            var lacksDisplay = !HasDisplay && chosen.Any(benchmark => benchmark.NeedsDisplay);
            if (chosen is [var only] && !lacksDisplay)
                return only.Report();

            using var display = lacksDisplay ? new VirtualDisplay() : null;
            // Count goes through the whole selection, so a miss does not keep the remaining
            // benchmarks from running, as a short-circuiting All would.
            return chosen.Count(benchmark => !MeasureApart(benchmark, display)) == 0;
        }
        catch (Exception exception) when (exception is BenchmarkFailure or PlaytestFailure or StartupException)
        {
            Console.Error.WriteLine($"Not measured: {exception.Message}");
            return false;
        }
    }

    private static bool MeasureApart(Benchmark benchmark, VirtualDisplay? display)
    {
        using var child = Sibling.Start(typeof(Program).Assembly, display, benchmark.Name);
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
