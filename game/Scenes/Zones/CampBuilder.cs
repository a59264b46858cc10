/*
 * Assembles a camp node from one kind's settings: a hall and two sheds with health, a spawner, a
 * reward panel, grounds and barriers, all handed to the camp component as one CampParts.
 * BuildPlain and BuildNotified choose the spawner and the component, and both go through Build,
 * which creates new nodes on each call while the meshes are made once per builder. AddRuins stands
 * apart: it dresses a slot rather than a camp, and shares the place constants so that remains and
 * structures line up.
 */
namespace Broodkeeper.Scenes;

/// <summary>Builds the camps of one kind, facing +z, from one set of meshes.</summary>
public sealed class CampBuilder(GameAssets assets, CampSettings settings)
{
    private const float HallRadius = 2.7f;
    private const float ShedRadius = 1.4f;
    private const float HallHeight = 5.2f;
    private const float ShedHeight = 3.4f;

    private static readonly Vector3 HallPlace = new(0, 0, -2);
    private static readonly Vector3 ShedPlace = new(5.2f, 0, 2);

    private readonly Mesh _hall = CampArt.Hall(settings.Type, settings.Variant);
    private readonly Mesh _tradeShed = CampArt.TradeShed(settings.Type);
    private readonly Mesh _storeShed = CampArt.StoreShed(settings.Type, settings.Variant);
    /// <summary>
    /// Grounds and Barriers test the same count, so that the fire and the obstacles go with the
    /// stockade and not with the boneyard.
    /// </summary>
    private readonly Mesh _surroundings = settings.Scorpions > 0 ? CampArt.Boneyard() : CampArt.Stockade(settings.Type);

    /// <summary>
    /// HasBoss is read twice, for the spawner in Defenders and for the component here, so the two
    /// must change together.
    /// </summary>
    public Camp BuildPlain() => Build(Defenders(), parts => settings.HasBoss ? new BossCamp(parts) : new Camp(parts));

    /// <summary>The start zone's form of the camp, which sends waves and has a marker.</summary>
    public Camp BuildNotified() =>
        Build(
            settings.Waves is { } waves
                ? new WaveHumanSpawner
                {
                    Configs = Guards(),
                    StrengthByLevel = settings.Strength,
                    PowerMultiplier = waves.PowerMultiplier,
                    TimeStep = waves.TimeStep,
                    Delay = waves.Delay,
                }
                : Defenders(),
            parts => new NotifiedCamp(parts) { Icon = NotifyBuilder.Build(Icons.Camp, Ink.Gold) }
        );

    /// <summary>Strews a slot with the remains of an earlier camp, each under the place of what succeeds it.</summary>
    public static Node AddRuins(Node slot, CampType type)
    {
        var ruins = CampRuins.Of(type);
        slot.Place("Ruined hall", HallPlace).Showing(ruins.Hall, shadow: Shadow.Fine);
        slot.Place("Cold hearth", CampArt.Hearth).Showing(ruins.Hearth, shadow: Shadow.None);
        foreach (var side in (float[])[-1, 1])
            slot.Place("Ruined shed", ShedPlace with { X = side * ShedPlace.X }, 50 * side)
                .Showing(ruins.Shed, shadow: Shadow.Fine);
        return slot;
    }

    private Camp Build(UnitSpawner spawner, Func<CampParts, Camp> make)
    {
        var node = new Node($"{settings.Type} {settings.Variant} camp");
        // The hall must stay first, because index 0 is passed on below as the only core structure.
        CampStructure[] structures =
        [
            Structure(node, _hall, settings.Hall, HallPlace, HallRadius, HallHeight),
            Structure(node, _tradeShed, settings.Sheds, ShedPlace, ShedRadius, ShedHeight),
            Structure(node, _storeShed, settings.Sheds, ShedPlace with { X = -ShedPlace.X }, ShedRadius, ShedHeight),
        ];
        var parts = new CampParts(
            settings.Type,
            settings.Variant,
            node.AddChild("Spawner", CampArt.Hearth).Add(spawner),
            structures,
            CoreStructures: [structures[0]],
            Panel(node.AddChild("Rewards", HallPlace + Vector3.Up * HallHeight)),
            Grounds(node.AddChild("Grounds")),
            Barriers(node.AddChild(new Node("Barriers") { ActiveSelf = false })),
            assets.Statistics,
            assets.Analytics
        );
        // The component comes last, since it is made from parts that must already hang on the
        // node.
        return node.Add(make(parts));
    }

    /// <summary>
    /// The first match wins, so the order matters: a boss kind also takes its count from Scorpions,
    /// and would fall into the second case if that were tested first. With no boss, 0 scorpions and
    /// 2 laborants, the third case applies; with both counts 0, only guards remain.
    /// </summary>
    private UnitSpawner Defenders() =>
        settings switch
        {
            { HasBoss: true } => new BossSpawner { UnitsCount = settings.Scorpions },
            { Scorpions: > 0 } => new ScorpionSpawner { UnitsCount = settings.Scorpions },
            { Laborants: > 0 } => new LabHumanSpawner
            {
                Configs = Guards(),
                StrengthByLevel = settings.Strength,
                LaborantsCount = settings.Laborants,
                LaborantConfig = assets.Humans[HumanType.Laborant],
            },
            _ => new DefenderSpawner { Configs = Guards(), StrengthByLevel = settings.Strength },
        };

    /// <summary>
    /// Duplicates must survive, as they weight the draw: a list of one kind twice and another once
    /// gives three configs.
    /// </summary>
    private HumanConfig[] Guards() => [.. settings.Guards.Select(type => assets.Humans[type])];

    private Node Grounds(Node grounds)
    {
        grounds.Add(new MeshRenderer(_surroundings) { IsInked = true });
        if (settings.Scorpions == 0)
        {
            var hearth = grounds.AddChild("Hearth", CampArt.Hearth + Vector3.Up * 0.2f);
            Effects.Fire(hearth).Node.SetActive(true);
            Effects.FireGlow(hearth, 3).Node.SetActive(true);
        }
        return grounds;
    }

    /// <summary>
    /// Scorpion kinds get the node without obstacles, since CampParts takes one either way. Build
    /// creates it inactive.
    /// </summary>
    private Node Barriers(Node barriers)
    {
        if (settings.Scorpions == 0)
            foreach (var (centre, radius) in CampArt.StockadeFootprint())
                barriers.AddChild("Barrier", centre).Add(new Obstacle(radius));
        return barriers;
    }

    /// <summary>
    /// Radius and height size the obstacle, the health, the dust and the see-through volume
    /// together, so they have to suit the mesh. The hall's 2.7 and 5.2 give SeeThrough 1.35 and 4;
    /// a shed's 1.4 and 3.4 give 0.7 and 2.2.
    /// </summary>
    private static CampStructure Structure(
        Node camp,
        Mesh mesh,
        StructureSettings settings,
        Vector3 place,
        float radius,
        float height
    )
    {
        // The site keeps the providers and the dust above ground while the structure sinks, and outlives their spill.
        var site = camp.AddChild("Site", place);
        // The turn follows the sideways offset: the hall at x = 0 stays straight, while sheds at
        // 5.2 and -5.2 turn by -26 and 26 degrees.
        site.LocalRotation = Quaternion.FromYaw(-5 * place.X);
        var node = site.AddChild(new Node("Structure") { ActiveSelf = false });
        // A structure is a target, so it stays solid until the player is right behind it.
        var material = node.Add(new SeeThrough(radius / 2, height - 1.2f) { Margin = 1.2f }).Material;
        // Draws with the material that SeeThrough supplies and that EnemyHealth also receives, so
        // all three work on the same one.
        node.Add(new MeshRenderer(mesh, material) { IsInked = true });
        return node.Add(
            new CampStructure
            {
                HealthHandler = WalkerBuilder.EnemyHealth(node, settings.Health, material, radius, height),
                Obstacle = node.Add(new Obstacle(radius)),
                GroundFX = Effects.Collapse(site, radius).Node,
                Providers = RewardBuilder.Build(site, settings.Rewards),
                DamageRadiusModifier = radius,
            }
        );
    }

    private static RewardPanel Panel(Node anchor) =>
        anchor.Add(new RewardPanel(new RewardsPlate()) { FollowOffset = new Vector2(0, 150) });
}
