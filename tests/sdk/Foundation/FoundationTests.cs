/*
 * Checks the layers beneath the SDK's features: log filtering and delivery, text file saving, and
 * the capped journal. Log lines are queued and reach the host later, so the logging tests either
 * let frames run through Take or quit, which empties the queue. The file tests use
 * DefaultFileSystem directly and look at the result through the run's data folder, so a started
 * SdkRun must exist first. The nested outputs are plug-ins that collect lines or fail at a chosen
 * moment.
 */
using Tarvo.Sdk.Foundation;
using Tarvo.Sdk.Logging;

namespace Broodkeeper.Tests;

public sealed class FoundationTests
{
    /// <summary>
    /// A.B.C falls under both A and A.B, and the longer one lets its trace through. A.BC is not
    /// under A.B, since categories match by whole parts, so A applies and drops its info line.
    /// Other matches neither and gets the default filter, which passes traces.
    /// </summary>
    [Fact]
    public void The_most_specific_category_decides_and_dropped_lines_reach_only_the_outputs_that_ask()
    {
        using var run = new SdkRun(
            """
            { "sdk-logger": {
              "LogFilter": { "CategorySpecificFilters": { "A": "Error", "A.B": "Trace, Info" } },
              "OutputsForDiscardedLogs": ["Broodkeeper.Tests.OldOutput"],
              "PrefixLogMessageWithItsCategory": true } }
            """,
            new() { PlugIns = [typeof(Output)] }
        );
        // Flushes the start-up lines out of the queue first. The static list is cleared
        // afterwards, or those lines would still arrive in it.
        run.Take(Severity.Info);
        Output.Lines.Clear();

        LoggerFactory.Create("A.B.C").LogTrace("fine");
        LoggerFactory.Create("A.BC").LogInfo("dropped");
        LoggerFactory.Create("Other").LogTrace("default");

        // Nothing has been delivered yet, because no frame has run since the three calls.
        Assert.Empty(run.Logged);
        Assert.Equal(["[A.B.C] fine", "[Other] default"], run.Take(Severity.Info));
        // The category prefix is added for the host's log only. This output gets the bare text,
        // and the dropped line too, because the configuration asks for it.
        Assert.Equal(["fine", "dropped", "default"], Output.Lines);
    }

    [Fact]
    public void Early_lines_are_replayed_in_order_and_broken_outputs_are_left_out()
    {
        using var run = new SdkRun(settings: new() { PlugIns = [typeof(Unmakeable), typeof(Unstartable)] });
        Assert.Equal(
            [
                $"Failed to create log output of type {typeof(Unmakeable)}.",
                "Cannot initialize log output of type Unstartable",
            ],
            run.Take(Severity.Error)
        );
        // A separate factory, not yet initialized, on the configuration of the running SDK. It has
        // to hold its lines back until Initialize, then give one notice for both lines, followed
        // by the lines in the order they were logged.
        using var factory = new StreamLoggerFactory(Config.Service!, run.Clock);

        factory.Create("x").LogInfo("one");
        factory.Create("x").LogInfo("two");
        factory.Initialize();

        Assert.Equal(
            [
                "Logging before initialization, the logs will be processed after the log factory is initialized.",
                "one",
                "two",
            ],
            run.Take(Severity.Info)
        );
    }

    [Fact]
    public void Quitting_writes_out_the_queue_with_exception_and_stack()
    {
        using var run = new SdkRun();
        // The exception is never thrown and so has no stack of its own. The method name found
        // below must come from the stack taken at the logging call.
        LoggerFactory.Create("Tarvo.Sdk.Any").LogError("last words", new InvalidDataException("cause"));

        run.Host.Quit();

        // Reads the log directly, without Take, because quitting alone has to deliver the line.
        var entry = Assert.Single(run.Logged, entry => entry.Severity == Severity.Error);
        Assert.StartsWith("last words\nSystem.IO.InvalidDataException: cause\n", entry.Message);
        Assert.Contains(nameof(Quitting_writes_out_the_queue_with_exception_and_stack), entry.Message);
    }

    [Fact]
    public void A_two_step_save_that_fails_leaves_the_old_text()
    {
        using var run = new SdkRun();
        var files = new DefaultFileSystem();
        // The first save creates the folder and the file, the second replaces a file that exists;
        // the two take different paths through a two-step save.
        files.WriteTextFile("deep/a.txt", TargetDirectory.Persistent, "first", useTwoStepSave: true);
        files.WriteTextFile("deep/a.txt", TargetDirectory.Persistent, "old", useTwoStepSave: true);
        // A folder in the place of the temporary file makes the first step fail, before the real
        // file is touched.
        Directory.CreateDirectory(run.Data["deep/a.txt.tmp"]);

        Assert.Throws<FileOperationException>(() =>
            files.WriteTextFile("deep/a.txt", TargetDirectory.Persistent, "new", useTwoStepSave: true)
        );

        Assert.Equal("old", files.ReadTextFile("deep/a.txt", TargetDirectory.Persistent));
        var missing = Assert.Throws<FileOperationException>(() =>
            files.ReadTextFile("deep/a.txt", TargetDirectory.Cache)
        );
        Assert.Equal(FileOperationError.FileNotFound, missing.Error);
    }

    [Fact]
    public async Task During_a_two_step_save_the_file_is_never_missing()
    {
        using var run = new SdkRun();
        var files = new DefaultFileSystem();
        run.Store("a.txt", "old");
        var (path, misses) = (run.Data["a.txt"], 0);

        var saving = Task.Run(
            () =>
            {
                for (var i = 0; i < 300; i++)
                    files.WriteTextFile("a.txt", TargetDirectory.Persistent, "new", useTwoStepSave: true);
            },
            TestContext.Current.CancellationToken
        );
        // Looks for the file as fast as it can during 300 replacements. A save that deleted the
        // old file before moving the new one in would leave gaps for this loop to hit.
        while (!saving.IsCompleted)
            misses += File.Exists(path) ? 0 : 1;

        // A failed save also ends the loop above, and awaiting the task is what brings its
        // exception out.
        await saving;
        Assert.Equal(0, misses);
    }

    [Fact]
    public void A_journal_stays_under_its_cap_and_keeps_the_newest_lines()
    {
        using var run = new SdkRun();
        var journal = new JsonLinesFile("Analytics/small.jsonl", maxBytes: 500);

        for (var i = 0; i < 100; i++)
            journal.Append("line", i);

        // The pattern matches the current file and the one older file kept beside it. Each must
        // hold something and stay within 500 bytes.
        var files = new DirectoryInfo(run.Data["Analytics"]).GetFiles("small.*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 500));
        // Journal reads only small.jsonl, so the newest line must be in the file of that name, at
        // its end.
        Assert.Equal(99, run.Journal("small")[^1]["data"]);
    }

    /// <summary>
    /// The filter test names this output by its former name in OutputsForDiscardedLogs, so it
    /// passes only if the SDK resolves old names to the type.
    /// </summary>
    [FormerlyKnownAs("Broodkeeper.Tests.OldOutput")]
    private sealed class Output : ILogOutput
    {
        public static readonly List<string?> Lines = [];

        public void Write(LogMessage message) => Lines.Add(message.Message);
    }

    private sealed class Unmakeable : ILogOutput
    {
        public Unmakeable(IConfigService service) => throw new InvalidOperationException($"{service}");

        public void Write(LogMessage message) { }
    }

    /// <summary>
    /// Fails on start and would fail again on each line: an output that could not be initialized
    /// must not be written to.
    /// </summary>
    private sealed class Unstartable : ILogOutput
    {
        public void Initialize() => throw new InvalidOperationException();

        public void Write(LogMessage message) => throw new InvalidOperationException();
    }
}
