/*
 * Plays the game from outside by starting the playtest program with command-line options and
 * judging it by what it prints. Play collects the output and insists on exit code 0, so a failed
 * run ends a test before its own assertions. The tests then look for lines about progress,
 * minutes, videos and the monkey, or for a picture on disk.
 */
namespace Broodkeeper.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_whole_game_is_finished_without_a_video_at_the_intended_pace()
    {
        var lines = Play(null, "--seed", "2");

        Assert.Contains(lines, line => line.Contains("The boss is defeated") && line.EndsWith("videos 0"));
        Assert.InRange(MinuteOf("1,0"), 0, 2);
        Assert.InRange(MinuteOf("The quest line is finished"), 40, 89);

        // Takes the number before the first colon of the first matching line, so a line starting
        // with 12:30 counts as minute 12. No match at all throws.
        int MinuteOf(string entry) => int.Parse(lines.First(line => line.Contains(entry)).Split(':')[0]);
    }

    [Fact]
    public void Videos_and_restarts_lose_nothing_and_a_later_run_goes_on_from_the_stored_game()
    {
        using var data = new TempFolder();

        var first = Play(null, "--ads", "--restart-every", "90", "--until", "5,0", "--data-dir", data.Path);
        // Uses the folder of the first run, so its opening line must already stand at 5,0, where
        // that run stopped.
        var second = Play(null, "--until", "5,1", "--data-dir", data.Path);

        Assert.DoesNotContain(first, line => line.Contains("Arrived") && line.EndsWith("videos 0"));
        Assert.Contains(" 5,0 ", second[0]);
    }

    [Fact]
    public void The_same_seed_gives_the_same_game()
    {
        // The last line tells how fast the machine was.
        IEnumerable<string> Trace() => Play(null, "--ads", "--trace", "--until", "4,0").SkipLast(1);

        Assert.Equal(Trace(), Trace());
    }

    [Fact]
    public void The_bot_gets_on_after_a_monkey_that_ends_videos_in_every_way()
    {
        var lines = Play(null, "--monkey", "15", "--restart-every", "180", "--until", "3,0");

        // An x0 would mark a way of ending a video that never came up, so the seed and the 15
        // turns must cover them all.
        Assert.Contains(lines, line => line.Contains("The monkey had 15.") && !line.Contains("x0"));
    }

    [Fact]
    public void The_tutorial_is_played_in_the_real_window()
    {
        using var display = new VirtualDisplay();
        using var shots = new TempFolder();

        Play(display.Name, "--window", "--until", "1,0", "--shots", shots.Path);

        Assert.Contains(Directory.GetFiles(shots.Path), picture => picture.EndsWith("ChooseSpiderDialog.png"));
    }

    private static List<string> Play(string? display, params string[] arguments)
    {
        using var playtest = new Child(
            Path.Combine(AppContext.BaseDirectory, "Broodkeeper.Playtest"),
            display,
            arguments
        );
        List<string> lines = [];
        // The output is read to its end before waiting for the exit, because a child that fills
        // its output pipe would block and never finish.
        while (playtest.ReadLine() is { } line)
            lines.Add(line);
        var (exitCode, errors) = playtest.WaitForExit();
        Assert.True(exitCode == 0, string.Join(Environment.NewLine, lines.Concat(errors)));
        return lines;
    }
}
