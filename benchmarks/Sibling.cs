using System.Reflection;

namespace Broodkeeper.Benchmarks;

/// <summary>Starts the programs that are built into the same folder as this one.</summary>
internal static class Sibling
{
    public static Process Start(Assembly program, VirtualDisplay? display, params string[] arguments)
    {
        var file = Path.ChangeExtension(program.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var start = new ProcessStartInfo(file, arguments);
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;
        return Process.Start(start) ?? throw new BenchmarkFailure($"{file} did not start.");
    }

    /// <summary>Asks a process to end, so that it tidies up, and waits for it.</summary>
    public static void Stop(Process process)
    {
        using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        process.WaitForExit();
    }
}
