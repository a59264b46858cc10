namespace Broodkeeper.Benchmarks;

/// <summary>A fight that lasts for as long as it is measured: whoever is about to fall is made whole again.</summary>
internal abstract class Fight
{
    private readonly List<IHealth> _fighters = [];
    private double _countedSince;
    private long _blows;

    public float ShareInView => FightersInView / (float)_fighters.Count;

    protected int FightersInView => CountInView(_fighters.Select(fighter => fighter.Node));

    protected IReadOnlyList<IHealth> Fighters => _fighters;

    /// <summary>Tells what has gone on since the warm-up.</summary>
    /// <exception cref="BenchmarkFailure">It is no longer the fight that was staged.</exception>
    public string Inspect()
    {
        var blowsPerSecond = _blows / (Time.Now - _countedSince);
        var account = $"{Describe()}, {blowsPerSecond:0} blows a second";
        // The slowest weapon strikes every 2.4 s, and those at the back of a crowd must wait their turn.
        return _fighters.Exists(fighter => fighter.IsGone()) || blowsPerSecond < _fighters.Count / 4.0
            ? throw new BenchmarkFailure($"The fight has died down: {account}.")
            : account;
    }

    public void StartCounting() => (_blows, _countedSince) = (0, Time.Now);

    protected abstract string Describe();

    protected static int CountInView(IEnumerable<Node> nodes) =>
        nodes.Count(node =>
            Rect.Around(Vector2.Zero, Viewport.Size).Contains(Camera.Main.WorldToCanvas(node.Position))
        );

    protected void Enlist(IHealth fighter)
    {
        _fighters.Add(fighter);
        Sustain(fighter.HealthHandler);
    }

    protected void Sustain(HealthHandler health)
    {
        var before = health.Health;
        health.OnHealthChanged += () =>
        {
            _blows += health.Health < before ? 1 : 0;
            if (health.IsDead)
                health.ResetHealth();
            before = health.Health;
        };
    }
}
