using Broodkeeper.Engine.UI;
using Newtonsoft.Json.Linq;
using Tarvo.Sdk;
using TarvoGames.Zentile;

namespace Broodkeeper.Tests;

/// <summary>The SDK alone, on a copy of its shipped files that the test may edit.</summary>
public sealed class SdkRun : TestHost
{
    public const string Catalog = "StreamingAssets/Tarvo/Configuration/Catalog.json";

    /// <param name="records">Catalog records that replace the shipped ones of the same ids.</param>
    /// <param name="prepare">Runs before the SDK's first start.</param>
    public SdkRun(string records = "{}", SdkSettings? settings = null, Action<SdkRun>? prepare = null)
        : base(options => options with { Clock = new WatchedClock() })
    {
        Settings = (settings ?? new()) with { ContentFolder = Data["shipped"], AppVersion = "1.2.3" };
        foreach (var file in Directory.GetFiles(Content.PathOf("Sdk"), "*", SearchOption.AllDirectories))
            Ship(Path.GetRelativePath(Content.PathOf("Sdk"), file), File.ReadAllText(file));

        var catalog = JObject.Parse(File.ReadAllText(Data[$"shipped/{Catalog}"]));
        foreach (var (id, record) in JObject.Parse(records))
            catalog[id] = record;
        Ship(Catalog, catalog.ToString());
        prepare?.Invoke(this);
        Start();
    }

    /// <summary>What the next start is given.</summary>
    public SdkSettings Settings { get; set; }

    public WatchedClock Clock => (WatchedClock)Host.Clock;

    /// <summary>The analytics events since the last start.</summary>
    public List<AnalyticsEvent> Tracked { get; } = [];

    public void Ship(string path, string text) => Store($"shipped/{path}", text);

    public void Store(string path, string text)
    {
        new FileInfo(Data[path]).Directory?.Create();
        File.WriteAllText(Data[path], text);
    }

    /// <summary>The lines of a journal in the data folder, across restarts.</summary>
    public List<JObject> Journal(string name) =>
        File.Exists(Data[$"Analytics/{name}.jsonl"])
            ? [.. File.ReadLines(Data[$"Analytics/{name}.jsonl"]).Select(JObject.Parse)]
            : [];

    /// <summary>The names of the attribution events, without the service's own bookkeeping.</summary>
    public string[] Attributed() =>
        [
            .. Journal("attribution")
                .Select(line => $"{line["name"]}")
                .Where(name => name is not ("launch" or "consents")),
        ];

    /// <summary>Waits for the log to be delivered, empties it, and gives the first line of each entry of that severity.</summary>
    public string[] Take(Severity severity)
    {
        Run(0.12f);
        var entries = TakeLog();
        if (severity != Severity.Exception)
            Assert.DoesNotContain(entries, entry => entry.Severity == Severity.Exception);
        return [.. entries.Where(entry => entry.Severity == severity).Select(entry => entry.Message.Split('\n')[0])];
    }

    public List<T> All<T>(string name) =>
        [.. Host.Scenes.Loaded[0].Tree().Where(node => node.Name == name).OfType<T>()];

    public T The<T>(string name) => Assert.Single(All<T>(name));

    public void Tap(string name) => Tap(The<Element>(name).Bounds.Center);

    /// <summary>Waits until a wait of exactly that length begins, and lets it pass.</summary>
    public void PassWait(double seconds)
    {
        WaitForWorkers(() => Clock.Waits.TryDequeue(out var wait) && wait.TotalSeconds == seconds);
        Clock.Advance(seconds);
    }

    public override void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(Host.FrameTime);
            base.Step();
        }
    }

    public override void Kill(TimeSpan away = default)
    {
        base.Kill();
        Clock.Advance(away.TotalSeconds);
        Start();
    }

    private void Start()
    {
        Tracked.Clear();
        Clock.Waits.Clear();
        AnalyticsEventTracker.EventTracked += Tracked.Add;
        SdkRuntime.Start(Settings);
    }
}
