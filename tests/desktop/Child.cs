/*
 * Wraps one external program for the length of a test. The constructor starts it and gathers its
 * error lines in the background, while ReadLine takes its output on demand. Signal uses a second,
 * short-lived Child, and WaitForExit hands back the exit code with the gathered errors.
 */
using System.Diagnostics;

namespace Broodkeeper.Tests;

/// <summary>A process that a test starts, and that does not outlive it.</summary>
public sealed class Child : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _errors = [];

    public Child(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        _process = new Process { StartInfo = start };
        // Data is null once, when the stream ends.
        _process.ErrorDataReceived += (_, line) => _errors.AddRange(line.Data is null ? [] : [line.Data]);
        _process.Start();
        _process.BeginErrorReadLine();
    }

    public bool HasExited => _process.HasExited;

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    public void Signal(string name)
    {
        using var kill = new Child("sh", null, "-c", $"kill -s {name} {_process.Id}");
        kill.WaitForExit();
    }

    public (int ExitCode, string[] Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(WallClock.Patience), $"{_process.StartInfo.FileName} did not end.");
        // The timed wait can return before the last error lines are in; this one also waits for
        // that stream to end.
        _process.WaitForExit();
        return (_process.ExitCode, [.. _errors]);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}
