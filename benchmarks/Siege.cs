/*
 * Stages a large melee in a LateGame that has no army of its own. The constructor puts the queen
 * at the centre, then fetches spiders, humans, scorpions and pickups from the game and scatters
 * them over ground turned to the camera's heading. Units are enlisted with Fight, which heals them
 * and counts blows, while pickups go into a list that Describe checks. Unit numbers and ground
 * area grow by the same factor, so crowding stays alike at any scale.
 */
namespace Broodkeeper.Benchmarks;

/// <summary>
/// 60 spiders against 200 humans and 40 scorpions, among 150 pickups, on as much of the meadow as the screen shows.
/// The rest of the world goes on around them.
/// </summary>
internal sealed class Siege : Fight
{
    private const int Spiders = 60;
    private const int Humans = 200;
    private const int Scorpions = 40;
    private const int Pickups = 150;

    // The rest are meat at any scale, since the game merges skulls when too many lie about.
    private const int Skulls = 75;

    // Any nearer, and the player would draw a pickup in.
    private const float PickupDistance = 6;

    private static readonly Vector3 Centre = WorldLayout.At(120, 30);
    private static readonly Rect Ground = new(new Vector2(-7, -10), new Vector2(7, 20));
    /// <summary>
    /// Dealt out in turn, so the repeats set the mix: 60 spiders make 30 warriors and 10 each of
    /// the other three kinds.
    /// </summary>
    private static readonly SpiderType[] SpiderKinds =
    [
        SpiderType.Warrior,
        SpiderType.Knight,
        SpiderType.Warrior,
        SpiderType.Shooter,
        SpiderType.Warrior,
        SpiderType.Warlord,
    ];
    private static readonly HumanType[] HumanKinds =
    [
        HumanType.Peasant,
        HumanType.Lumberjack,
        HumanType.Stonemason,
        HumanType.Miner,
        HumanType.TorchBearer,
        HumanType.Musketeer,
    ];

    private readonly List<Node> _pickups = [];
    private readonly int _scale;

    /// <param name="scale">Multiplies the numbers, and the area that they stand on.</param>
    public Siege(int scale = 1)
    {
        _scale = scale;
        Queen.Node.Position = Centre;
        // Sustained but not enlisted: the queen is healed and blows on her count, yet she is left
        // out of Fighters and of the share in view.
        Sustain(Queen.HealthHandler);

        for (var i = 0; i < Spiders * scale; i++)
            AddSpider(SpiderKinds[i % SpiderKinds.Length]);
        var humans = Content.Load<HumanSettings>("Data/Units/Humans.json");
        for (var i = 0; i < Humans * scale; i++)
            AddHuman(humans[HumanKinds[i % HumanKinds.Length]]);
        for (var i = 0; i < Scorpions * scale; i++)
            AddScorpion();
        var (skulls, meat) = (All<SkullProvider>()[0], All<MeatProvider>()[0]);
        for (var i = 0; i < Skulls; i++)
            Drop<Skull>(skulls);
        // Starting where the skulls stopped makes meat fill up the total: 75 pieces at scale 1,
        // 525 at scale 4.
        for (var i = Skulls; i < Pickups * scale; i++)
            Drop<Meat>(meat);
    }

    /// <summary>
    /// Inspect calls this, so a pickup that has gone voids the whole measurement.
    /// </summary>
    protected override string Describe() =>
        _pickups.TrueForAll(pickup => pickup.ActiveInHierarchy)
            ? $"{Fighters.Count} units ({FightersInView} in view), {_pickups.Count} pickups ({CountInView(_pickups)} in view)"
            : throw new BenchmarkFailure("A pickup was collected.");

    private static T Pooled<T>(T? item) => item ?? throw new BenchmarkFailure($"No pool serves {typeof(T).Name}.");

    private Vector3 AnyPoint()
    {
        // Lengths grow by the square root, so that the area grows by the scale itself: at 4,
        // distances double.
        var onScreen = Ground.PointAt(new Vector2(Rng.Game.Range(0f, 1f), Rng.Game.Range(0f, 1f))) * MathF.Sqrt(_scale);
        return Centre + Quaternion.FromYaw(Camera.Main.Node.Forward.Yaw) * onScreen.OnGround;
    }

    private void AddSpider(SpiderType type)
    {
        var spider = Pooled(Manager.UnitsManager.GetSpider(type));
        spider.Node.Position = AnyPoint();
        Enlist(spider);
    }

    private void AddHuman(HumanConfig config)
    {
        var human = Pooled(Manager.UnitsManager.GetHuman(config));
        human.SetConfig(config, isPreset: false);
        human.SetStartPoint(AnyPoint());
        Enlist(human);
    }

    private void AddScorpion()
    {
        var scorpion = Pooled(Manager.UnitsManager.GetScorpion<Scorpion>());
        scorpion.SetStartPoint(AnyPoint());
        Enlist(scorpion);
    }

    private void Drop<T>(Provider provider)
        where T : ProviderItem
    {
        var point = AnyPoint();
        // Draws again until the point is far enough from the centre, which is where the queen was
        // put.
        while (Vector3.Distance(point, Centre) < PickupDistance)
            point = AnyPoint();
        var pickup = Pooled(PoolManager.Instance.GetItem<T>(PoolType.Pickup));
        pickup.JumpFromProvider(provider, point);
        _pickups.Add(pickup.Node);
    }
}
