namespace Broodkeeper.Engine;

/// <summary>Loads and unloads scenes by name. Every change takes effect at the start of a frame.</summary>
public sealed class SceneDirector
{
    private readonly OrderedDictionary<string, Action<Scene>> _builders = [];
    private readonly Scene _kept = new("Kept");
    private readonly List<Scene> _loaded;
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<string> _unloads = [];
    private readonly Queue<Renderer> _unprepared = [];
    private Scene? _preparing;

    internal SceneDirector()
    {
        _loaded = [_kept];
        _kept.GoLive();
    }

    public event Action<Scene>? SceneUnloaded;

    /// <summary>The live scenes, first that of the nodes kept across loads.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Why a scene could not be built. The game cannot go on from there.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The newest scene, where objects made during play belong.</summary>
    public Scene Active => _loaded[^1];

    /// <summary>The order of registration gives each scene its index.</summary>
    public void Register(string name, Action<Scene> build) => _builders.Add(name, build);

    /// <summary>Replaces every loaded scene.</summary>
    public SceneLoad Load(string name) => Queue(new SceneLoad(name, replacesAll: true));

    public SceneLoad Load(int index) => Load(_builders.GetAt(index).Key);

    public SceneLoad LoadAdditive(string name) => Queue(new SceneLoad(name, replacesAll: false));

    public int IndexOf(string name) => _builders.IndexOf(name);

    public void Unload(string name) => _unloads.Enqueue(name);

    /// <summary>Lets the node outlive its scene.</summary>
    public void Keep(Node node) => node.SetParent(_kept);

    /// <summary>Lets the node outlive its scene, and a reset of the game too.</summary>
    public void KeepForGood(Node node)
    {
        node.Add(new Permanent());
        Keep(node);
    }

    /// <summary>
    /// Readies one more renderer of a scene that is built and waits to go live, so that its first frame comes quickly.
    /// A host that is drawn calls this while it has time to spare.
    /// </summary>
    /// <returns>False when nothing is left to ready.</returns>
    public bool PrepareAhead()
    {
        var waiting = _loads.Find(load => load.Built is not null)?.Built;
        if (waiting != _preparing)
        {
            _preparing = waiting;
            _unprepared.Clear();
            foreach (var renderer in waiting?.GetInChildren<Renderer>() ?? [])
                _unprepared.Enqueue(renderer);
        }
        if (!_unprepared.TryDequeue(out var next))
            return false;
        next.Prepare();
        return true;
    }

    internal void Advance()
    {
        while (_unloads.TryDequeue(out var name))
            if (_loaded.Find(scene => scene.Name == name) is { } scene)
                Remove(scene);

        if (_loads.Count > 0 && Failure is null)
            Advance(_loads[0]);
    }

    internal void Broadcast(Hook hook)
    {
        foreach (var behaviour in _loaded.SelectMany(scene => scene.GetInChildren<Behaviour>()).ToList())
            if (behaviour.IsActiveAndEnabled)
                behaviour.Call(hook);
    }

    internal void DestroyAll()
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
            _loaded[i].DestroyNow();
    }

    private SceneLoad Queue(SceneLoad load)
    {
        _loads.Add(load);
        return load;
    }

    private void Advance(SceneLoad load)
    {
        while (load.ReplacesAll && _loaded.Count > 1)
            Remove(Active);

        load.Built ??= Build(load.Name);
        if (load.Built is null || !load.AllowActivation)
            return;

        _loads.Remove(load);
        _loaded.Add(load.Built);
        load.Built.GoLive();
        load.IsDone = true;
    }

    private Scene? Build(string name)
    {
        try
        {
            var scene = new Scene(name);
            _builders[name](scene);
            return scene;
        }
        catch (Exception exception)
        {
            Failure = exception;
            if (exception is not ContentException)
                Log.Exception(exception);
            return null;
        }
    }

    private void Remove(Scene scene)
    {
        scene.DestroyNow();
        _loaded.Remove(scene);
        SceneUnloaded?.Invoke(scene);
    }
}
