using Tarvo.Sdk.MediationMax;
using Tarvo.Sdk.MediationMax.Amazon;

namespace Tarvo.Sdk;

/// <summary>One run of the SDK inside one host, and everything it takes from that host.</summary>
public sealed class SdkRuntime
{
    [HostScoped]
    private static SdkRuntime? _current;

    private readonly Host _host = Host.Current;
    private readonly CancellationTokenSource _exit = new();
    private readonly long _startTimestamp = Host.Current.Clock.GetTimestamp();

    private SdkRuntime(SdkSettings settings)
    {
        Settings = settings;
        Types = [.. TypeRegistry.BuiltIn, .. settings.PlugIns];
        Mediation = settings.Mediation ?? new NoFillMediation(MainThread);
        Bidding = settings.Bidding ?? new NoBidBidding(MainThread);
    }

    /// <summary>The application is ending.</summary>
    internal event Action? Quitting;

    public static SdkRuntime Current =>
        _current ?? throw new InvalidOperationException("The SDK has not been started.");

    public SdkSettings Settings { get; }
    public IMediationSdk Mediation { get; }

    internal IBiddingSdk Bidding { get; }
    internal IReadOnlyList<Type> Types { get; }
    internal TimeProvider Clock => _host.Clock;
    internal TimeSpan TimeSinceStartup => Clock.GetElapsedTime(_startTimestamp);
    internal SynchronizationContext MainThread => _host.MainThread;
    internal CancellationToken ExitToken => _exit.Token;
    internal string DataFolder => _host.Options.DataDirectory;
    internal string ContentFolder => Path.Combine(_host.Options.ContentDirectory, Settings.ContentFolder);

    /// <summary>
    /// Starts the SDK for the current host. Without a live-operations server it is initialised when this returns;
    /// with one, start-up goes on in the host's frames. It ends by itself when the host quits or is disposed.
    /// </summary>
    public static void Start(SdkSettings settings)
    {
        if (_current is not null)
            throw new InvalidOperationException("The SDK is already running in this host.");
        _current = new(settings);
        ApplicationEvents.ApplicationQuit += Stop;
        Host.Current.Get<Lifetime>();
        GameClock.Init();
        CoreInitializer.CoreAutomaticInitialize().Forget();
    }

    /// <summary>Cancels every wait and request, closes the configuration and writes out the log.</summary>
    public static void Stop()
    {
        if (_current is not { _exit.IsCancellationRequested: false } sdk)
            return;
        sdk._exit.Cancel();
        Log.Guard(sdk.Quitting);
    }

    /// <summary>Runs the work at once on the main thread, and posts it there from any other.</summary>
    internal void RunOnMainThread(Action work)
    {
        if (SynchronizationContext.Current == MainThread)
            work();
        else
            MainThread.Post(_ => work(), null);
    }

    private sealed class Lifetime : HostService
    {
        protected override void Shutdown() => Stop();
    }
}
