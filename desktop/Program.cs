/*
 * Reads the command line and runs the game from start to exit code. Main parses the arguments and
 * answers a usage error before anything opens; otherwise the library calls Play. Play opens the
 * window on the main thread while Start builds the host on another, joins the two, and hands them
 * to MainLoop. What Play opens is disposed in reverse order, so the speaker and the host go before
 * the window, and the signal handlers go last.
 */
using System.CommandLine;
using Vexaro.Cloud;
using Vexaro.Cloud.UI;

namespace Broodkeeper.Desktop;

/// <summary>The command line, and the game's life from opening the window to saving at the end.</summary>
internal static class Program
{
    private const int CannotRun = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// The default factory gives GetRequiredValue a folder to return when the option is absent.
    /// </summary>
    private static readonly Option<string> DataDirectory = new("--data-dir")
    {
        Description = "The folder for the saved game and the settings.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Default,
    };

    private static readonly Option<WindowSize?> Size = new("--size")
    {
        Description = "The window's size in pixels, such as 540x960. By default it fits the monitor.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            // Null marks text that does not parse, and the error added below makes Main stop. An
            // absent option also reads as null, but without an error, and then the window picks
            // its own size.
            var size = WindowSize.Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError(
                    $"--size takes WxH, each from {WindowSize.Shortest} to {WindowSize.Longest}, such as 540x960."
                );
            return size;
        },
    };

    private static readonly Option<bool> Developer = new("--developer")
    {
        Description = "Turn on the cheat panel, the keyboard shortcuts and, given its settings, the cloud-saves tool.",
    };

    private static readonly Option<Uri?> LiveOps = new("--live-ops")
    {
        Description =
            "The live-operations server that sends remote settings. Without one, nothing leaves this machine.",
        HelpName = "URL",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            // The scheme test matters because "localhost:8080" is a valid absolute address too,
            // with "localhost" as its scheme.
            if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
                return url;
            result.AddError("--live-ops takes an http or https address, such as http://localhost:8080.");
            return null;
        },
    };

    private static readonly Option<bool> Unreachable = new("--unreachable")
    {
        Description = "Tell the ads that there is no internet, so that none is loaded or offered.",
    };

    private static int Main(string[] args)
    {
        RootCommand command = new($"{Game.Title}: hunt, weave and raise a brood of spiders.")
        {
            DataDirectory,
            Size,
            Developer,
            LiveOps,
            Unreachable,
        };
        command.SetAction(Play);
        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See --help.", BadUsage);
        // Without a timeout the library handles no termination signals itself, which leaves them
        // to QuitSignals.
        return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Play(ParseResult options)
    {
        try
        {
            // Comes first, so that a signal during the start only raises the flag that MainLoop is
            // given.
            using var signals = new QuitSignals();
            using var data = new DataFolder(options.GetRequiredValue(DataDirectory));
            Display.Require();

            // Each takes about half a second. The wait is safe: no frame is pumped yet that the start could need.
            var starting = Task.Factory.StartNew(() => Start(options, data), TaskCreationOptions.LongRunning);
            using var window = new GameWindow(options.GetValue(Size));
            // GetResult rethrows the worker's own exception, not an AggregateException, so the
            // filter below still recognises a StartupException or ContentException from Start.
            using var host = starting.GetAwaiter().GetResult();
            Log.Info($"{Game.Title} {Game.Version} on {window.RendererName}");
            using var speaker = new Speaker(host);
            Display.WhenLost(() =>
            {
                host.Quit();
                Console.Error.WriteLine("The display has gone away.");
            });
            try
            {
                new MainLoop(host, window, signals).Run();
            }
            finally
            {
                // Runs even when the loop throws, and while the window, host and data folder are
                // still open.
                host.Quit();
                // Drops the handler before the host that it captures is disposed.
                Display.WhenLost(null);
            }
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            return Fail(exception.Message, CannotRun);
        }
    }

    private static Host Start(ParseResult options, DataFolder data)
    {
        // The seed is the low 32 bits of a running tick count, so it differs between runs and may
        // be negative.
        var host = new Host(
            new HostOptions
            {
                DataDirectory = data.Path,
                Clock = TimeProvider.System,
                Seed = (int)TimeProvider.System.GetTimestamp(),
                IsDeveloper = options.GetValue(Developer),
                Log = data.Log,
            }
        );
        var isReachable = !options.GetValue(Unreachable);
        Game.Start(
            host,
            new() { LiveOpsHost = options.GetValue(LiveOps), IsInternetReachable = () => isReachable },
            CloudPanelBuilder.Build
        );
        // The cloud tool needs both --developer and settings in the environment; lacking either,
        // the game runs on without it.
        if (host.Options.IsDeveloper && ParseInitializationData.FromEnvironment() is { } cloud)
            CloudConnector.Start(cloud);
        return host;
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
