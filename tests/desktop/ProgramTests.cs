/*
 * Runs the built program on a virtual display and judges it from outside: by the colours on the
 * screen, the save in prefs.json, the exit code and the error lines. Play starts the game, waits
 * until its world shows and notes the save of that moment, so that IsSaved afterwards means a
 * newer one. The tests then act through xdotool, signals or the display itself, and finish with
 * AssertEndsWell or AssertRefused where the game has to end. The game, its log and its save share
 * one temporary folder.
 */
using Newtonsoft.Json.Linq;
using static Broodkeeper.Tests.VirtualDisplay;

namespace Broodkeeper.Tests;

/// <summary>The built program, in a real window.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string SaveKey = "PrefsSaves";
    /// <summary>
    /// An x and y as xdotool takes them. They are screen coordinates, and fit the window only
    /// because FillWithWindow puts its corner at 0 0.
    /// </summary>
    private const string SettingsButton = "656 19";
    /// <summary>
    /// The middle 360 of the 1000 columns, with 320 left over on either side. IsWindowFilled looks
    /// at the left margin instead.
    /// </summary>
    private static readonly Range Picture = 320..680;
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Broodkeeper");

    private readonly VirtualDisplay _display = new();
    private readonly TempFolder _folder = new();
    private string? _saveAtStart;

    private string? Save =>
        File.Exists(_folder["prefs.json"])
            ? (string?)JObject.Parse(File.ReadAllText(_folder["prefs.json"]))[SaveKey]
            : null;

    /// <summary>
    /// Compares with what Play noted. Tests assert that this is false just before they act, so that
    /// a save made earlier cannot pass for the one they provoke.
    /// </summary>
    private bool IsSaved => Save != _saveAtStart;

    // Each limit lies midway between the shares that the picture has with and without its thing.
    private bool IsWindowFilled => _display.Share(..300, (r, g, b) => b > r && r > g) > 0.5f;
    private bool IsWorldShown => _display.Share(Picture, (r, g, _) => g > r) > 0.35f;
    private bool IsAtTheMine => _display.Share(Picture, IsSlate) > 0.15f;
    private bool IsDialogOpen => _display.Share(Picture, IsPanel) > 0.07f;

    [Fact]
    public void A_player_walks_down_to_the_mine_in_a_wide_window_and_closing_it_saves()
    {
        using var game = Play();
        // The second game gets the same display and data folder while the first still runs.
        using (var second = Start())
            AssertRefused(second, "already running");

        Assert.False(IsAtTheMine);
        // Each round drags 100 pixels down and leaves the button pressed, so the next round begins
        // by releasing it, and the last one is released below.
        WallClock.Until(() => IsAtTheMine, meanwhile: DragDown);
        _display.Xdotool("mouseup 1");
        Assert.False(IsSaved);

        _display.CloseWindow();
        AssertEndsWell(game);

        void DragDown() =>
            _display.Xdotool("mouseup 1 mousemove 500 400 mousedown 1 sleep 0.1 mousemove 500 500 sleep 2");
    }

    [Fact]
    public void A_tap_during_a_stall_lands_where_it_was_made()
    {
        using var game = Play();
        Assert.False(IsDialogOpen);

        // Repeated, since the button may still be popping in. No tap is ever made while the game runs.
        WallClock.Until(() => IsDialogOpen, meanwhile: TapDuringAStall);

        void TapDuringAStall()
        {
            // The click is queued while the process is suspended, and the pointer has moved on to
            // 500 500 before it resumes. A game that asked for the pointer's present place would
            // miss the button.
            game.Signal("STOP");
            _display.Xdotool($"sleep 0.1 mousemove {SettingsButton} click 1 mousemove 500 500");
            game.Signal("CONT");
            Thread.Sleep(TimeSpan.FromSeconds(2));
        }
    }

    [Fact]
    public void Losing_the_focus_saves()
    {
        using var game = Play();
        _display.Xdotool("search --name Broodkeeper windowfocus sleep 0.3");
        Assert.False(IsSaved);

        _display.TakeFocusAway();
        Until(() => IsSaved);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_saves_and_ends_the_game(string signal)
    {
        using var game = Play();
        game.Signal(signal);
        AssertEndsWell(game);
    }

    [Fact]
    public void A_display_that_dies_under_the_game_costs_no_progress()
    {
        using var game = Play();
        _display.Stop();

        // Waits for the game to end, so the save can be checked once, without polling.
        AssertRefused(game, "display has gone");
        Assert.True(IsSaved);
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 540", "WxH")]
    [InlineData("--size 0x960", "WxH")]
    [InlineData("--data-dir /dev/null/saves", "/dev/null/saves")]
    public void A_bad_command_line_gets_one_plain_message(string arguments, string mention)
    {
        using var game = new Child(Program, _display.Name, arguments.Split(' '));
        AssertRefused(game, mention);
    }

    [Theory]
    [InlineData(null, "DISPLAY")]
    [InlineData(":4711", ":4711")]
    public void A_missing_or_dead_display_gets_one_plain_message(string? display, string mention)
    {
        using var game = new Child(Program, display, "--data-dir", _folder.Path);
        AssertRefused(game, mention);
    }

    [Theory]
    [InlineData("Data/RewardAds.json", """{ "Misspelt": 1 }""", "Misspelt")]
    [InlineData("Sprites/Icons/meat.svg", "<svg", "meat.svg")]
    [InlineData("Fonts/Nunito-ExtraBold.ttf", "", "Nunito")]
    public void Broken_content_is_named_in_one_plain_message(string file, string text, string mention)
    {
        // Breaks a copy, since the other tests run the program from the original folder.
        using (var copy = new Child("cp", null, "-r", AppContext.BaseDirectory, _folder["copy"]))
            copy.WaitForExit();
        File.WriteAllText(_folder[$"copy/Content/{file}"], text);

        using var game = Start(_folder["copy/Broodkeeper"]);
        // The single error line must hold both the mention and the path of the broken file.
        Assert.Contains(file, AssertRefused(game, mention));
    }

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// For example 90, 50, 130 passes: red and green are in range, and 130 is more than 90 + 35.
    /// </summary>
    private static bool IsPanel(int r, int g, int b) => r is > 75 and < 115 && g is > 35 and < 70 && b > r + 35;

    /// <summary>
    /// For example 90, 100, 115 passes: green leads red by 10, and 115 is more than 100 + 8.
    /// </summary>
    private static bool IsSlate(int r, int g, int b) => g is > 60 and < 130 && g - r is >= 0 and < 20 && b > g + 8;

    /// <summary>
    /// Expects exactly one error line and an exit code of 1 or 2, and returns that line for further
    /// checks.
    /// </summary>
    private static string AssertRefused(Child game, string mention)
    {
        var (exitCode, errors) = game.WaitForExit();
        Assert.Contains(mention, Assert.Single(errors));
        Assert.InRange(exitCode, 1, 2);
        return errors[0];
    }

    private Child Start(string? program = null) => new(program ?? Program, _display.Name, "--data-dir", _folder.Path);

    /// <summary>Starts the game in a window that fills the screen, and waits for the loading screen to go.</summary>
    private Child Play()
    {
        var game = Start();
        WallClock.Until(() => IsWindowFilled, meanwhile: _display.FillWithWindow);
        Until(() => IsWorldShown);
        // Read only now, so that whatever the game saves while loading belongs to the baseline. It
        // is null if there is no file yet.
        _saveAtStart = Save;
        return game;
    }

    private void AssertEndsWell(Child game)
    {
        var (exitCode, errors) = game.WaitForExit();
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
        Assert.True(IsSaved);
        Assert.Contains("Info: Tarvo SDK initialization completed.", File.ReadLines(_folder["game.log"]));
    }
}
