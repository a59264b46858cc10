/*
 * Turns the command line into an Options record, plays one Playthrough with it and reports the
 * outcome as the exit code: 0 on arrival, 1 for a failed run, 2 for arguments that do not parse.
 * Main gathers the static options into a root command and stops at a parse error before anything
 * is started. Otherwise invoking the command calls Play, which prepares the data directory, reads
 * each option back through the same static field and owns the Run for its whole life.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Broodkeeper.Desktop;

namespace Broodkeeper.Playtest;

/// <summary>The command line.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// Run adds 1000 for each further start, so seed 7 gives 7, 1007, 2007: the parity holds across
    /// restarts.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Decides the whole run. An odd seed mutates to venom, an even one to spikes.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Exactly one token is demanded because ParsePosition reads the first without checking that
    /// there is one.
    /// </summary>
    private static readonly Option<(int, int)?> Until = new("--until")
    {
        Description = "Stop when this quest starts. By default the bot plays on to the boss's defeat.",
        HelpName = "BLOCK,QUEST",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParsePosition,
    };

    private static readonly Option<string?> DataDirectory = new("--data-dir")
    {
        Description = "Go on from the game saved here, and leave the last save here.",
        HelpName = "DIR",
    };
    private static readonly Option<bool> Window = new("--window")
    {
        Description = "Play in the real window, in real time.",
    };
    private static readonly Option<string?> Shots = new("--shots")
    {
        Description =
            "Save a picture at each quest, dialog and screen. Needs a display; without --window it does not wait for real time.",
        HelpName = "DIR",
    };
    private static readonly Option<WindowSize> Size = new("--size")
    {
        Description = "The window's size in pixels, such as 1080x1920.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => new WindowSize(540, 960),
        CustomParser = result =>
        {
            var size = WindowSize.Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError(
                    $"--size takes WxH, each from {WindowSize.Shortest} to {WindowSize.Longest}, such as 540x960."
                );
            // The fallback only gives the parser something to return: the error added above makes
            // Main stop before the size is used.
            return size ?? new WindowSize(540, 960);
        },
    };
    /// <summary>
    /// Left out, it is null, and so is the restart time that Playthrough derives from it; comparing
    /// with null is false, so the game is played in one sitting.
    /// </summary>
    private static readonly Option<float?> RestartEvery = new("--restart-every")
    {
        Description = "After the tutorial, quit and start again from the stored data this often.",
        HelpName = "SECONDS",
    };
    private static readonly Option<bool> Ads = new("--ads")
    {
        Description = "Take what videos offer: rewards, revivals and caged spiders.",
    };

    private static readonly Option<float> MonkeyMinutes = new("--monkey")
    {
        Description = "Spread this many game minutes of random taps, drags, backgrounding and videos along the way.",
        HelpName = "MINUTES",
    };

    private static readonly Option<bool> Trace = new("--trace")
    {
        Description = "Also print what the bot sets out to do.",
    };

    private static int Main(string[] args)
    {
        RootCommand command = new($"Plays {Game.Title} by pointer alone, and fails where a player would be stuck.")
        {
            Seed,
            Until,
            DataDirectory,
            Window,
            Shots,
            Size,
            RestartEvery,
            Ads,
            MonkeyMinutes,
            Trace,
        };
        command.SetAction(Play);
        var parsed = command.Parse(args);
        // Only the first error is shown. The null timeout switches off the library's own handling
        // of termination signals.
        return parsed.Errors is [var error, ..]
            ? Fail($"{error.Message} See --help.", BadUsage)
            : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static (int, int)? ParsePosition(ArgumentResult result)
    {
        // The pattern wants exactly two parts, both whole numbers: "2,0" gives (2, 0), while "2"
        // and "2,0,1" end in the error.
        if (
            result.Tokens[0].Value.Split(',') is [var first, var second]
            && int.TryParse(first, out var block)
            && int.TryParse(second, out var quest)
        )
            return (block, quest);
        result.AddError("--until takes BLOCK,QUEST, such as 2,0.");
        return null;
    }

    private static int Play(ParseResult parsed)
    {
        var kept = parsed.GetValue(DataDirectory);
        // Without --data-dir the game starts from an empty temporary folder; a named one is
        // created if missing, and a save in it is continued.
        var data = kept is null ? Directory.CreateTempSubdirectory("playtest") : Directory.CreateDirectory(kept);
        var options = new Options
        {
            Seed = parsed.GetValue(Seed),
            Until = parsed.GetValue(Until),
            DataDirectory = data.FullName,
            Window = parsed.GetValue(Window),
            ShotsDirectory = parsed.GetValue(Shots),
            Size = parsed.GetValue(Size) ?? new WindowSize(540, 960),
            RestartEvery = parsed.GetValue(RestartEvery),
            Ads = parsed.GetValue(Ads),
            MonkeyMinutes = parsed.GetValue(MonkeyMinutes),
            Trace = parsed.GetValue(Trace),
        };
        try
        {
            // Disposed on leaving the try block, thus before the finally block deletes the folder
            // that a quitting game still saves to.
            using var run = new Run(options);
            new Playthrough(options, run).Play();
            return 0;
        }
        catch (Exception exception) when (exception is PlaytestFailure or ContentException or StartupException)
        {
            // These three kinds are reported by message alone; any other exception is not caught
            // here.
            return Fail(exception.Message, Failed);
        }
        finally
        {
            // A folder named by the user stays, since it holds the save to go on from.
            if (kept is null)
                data.Delete(recursive: true);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
