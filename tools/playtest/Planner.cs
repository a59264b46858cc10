using Broodkeeper.Players.States;

namespace Broodkeeper.Playtest;

/// <summary>Decides where to be, much as a keen player would: finish the fight, gather, carry home, build, hunt again.</summary>
internal sealed class Planner(Budget budget)
{
    private const float GatheringRange = 18;
    private const float HomeRange = 24;

    /// <summary>Cocoons to keep in the barn for hatchlings.</summary>
    private const int BarnStock = 2;

    private readonly List<Node> _pickupPools =
    [
        .. All<ProviderItem>().Select(item => item.Node.Parent).OfType<Node>().Distinct(),
    ];
    private readonly Node _healZone = All<HealZone>()[0].Node;
    private bool _isRetreating;

    private static bool IsHome => Here.Length() < HomeRange;
    private static float Reach => Queen.Model.DetectionRadius;
    private static bool IsLoaded => Queen.Stack.Count > 0;
    private static bool IsFighting =>
        Manager.UnitsManager.GetNearestTarget(Queen.Node, Fraction.Human, Reach) is not null;

    private IEnumerable<ProviderItem> Pickups =>
        _pickupPools
            .SelectMany(pool => pool.Children)
            .Where(node => node.ActiveSelf)
            .Select(node => node.Get<ProviderItem>())
            .OfType<ProviderItem>()
            .Where(item => item is { IsFromProvider: true, IsCanBePickedUp: true });

    public Errand Next() =>
        Retreat()
        ?? Finish()
        ?? Lesson()
        ?? Wrap()
        ?? Gather()
        ?? Unload()
        ?? Build()
        ?? Plant()
        ?? Tend()
        ?? Hunt()
        ?? Errand.Stay("wait for prey");

    /// <summary>What the spider has begun by itself, and a touch of the stick would break off.</summary>
    private static Errand? Finish() =>
        Queen.CurrentState switch
        {
            PlantingState when Manager.ArmyController.RemainedCapacity > 0 => Errand.Stay("plant"),
            PurchasingState or BuildingWebState or LongActionState => Errand.Stay("build"),
            _ when IsFighting => Errand.Stay("fight"),
            _ => null,
        };

    private static Errand? Wrap() =>
        Queen.Stack.IsFull ? null
        : Queen.CurrentState is CocoonCreationState ? Errand.Stay("wrap")
        : Errand.To("wrap", Nearest(Corpses.Select(corpse => corpse.Node), GatheringRange), Reach - 1);

    private static Errand? Unload()
    {
        var isDue =
            Queen.Stack.IsFull || IsHome && IsLoaded && Nearest(Enemies.Select(enemy => enemy.Node), 2 * Reach) is null;
        if (!isDue || !IsLoaded)
            return null;
        var stock = new NestData();
        Home.Barn.Save(stock);
        return Home.IsHoleVisible && stock.cocoonsCount >= BarnStock || Home.Barn.IsFull ? ToHole() : ToBarn();
    }

    private static Errand? ToBarn() => Errand.To("fill the barn", Home.Barn.Node, NestLayout.BarnRadius);

    private static Errand? ToHole() => Errand.To("feed the hole", Home.Hole.Node, NestLayout.HoleTriggerRadius + 0.3f);

    private static Errand? Plant()
    {
        if (!Home.Ovipositor.IsLocked || Manager.ArmyController.RemainedCapacity < 1 || Gauge.Block == 0 || !IsHome)
            return null;
        return ToFreeHaven();
    }

    private static Errand? ToFreeHaven()
    {
        var havens = Enumerable.Range(0, Home.EggsController.ObjectsCount).Select(id => Home.EggsController[id]);
        return Errand.To(
            "plant",
            havens.FirstOrDefault(haven => !haven.IsLocked && !haven.HavenWrapper.IsActive)?.Node,
            1.5f
        );
    }

    private static Errand? Hunt()
    {
        var wanted = Enemies.Where(IsWanted).ToList();
        var prey = (wanted.Count > 0 ? wanted : Enemies.Where(enemy => enemy is not Scorpion)).MinBy(Effort);
        return Errand.To("hunt", prey?.Node, Reach - 0.5f);
    }

    /// <summary>Camps pay better than passers-by, and so are worth a longer walk.</summary>
    private static float Effort(IHealth enemy) => DistanceTo(enemy.Node) * (enemy is CampStructure ? 0.5f : 1);

    private static bool IsWanted(IHealth enemy) =>
        CurrentQuest switch
        {
            null => enemy is ScorpionBoss,
            KillHumanQuestData quest => enemy is Human human && human.Type == quest.HumanType,
            { Type: QuestType.DestroyCamp } => IsPartOf(enemy, CampVariant.Small),
            { Type: QuestType.DestroyLaboratory } => IsPartOf(enemy, CampVariant.Lab),
            _ => false,
        };

    private static bool IsPartOf(IHealth enemy, CampVariant variant) =>
        enemy is CampStructure && enemy.Node.GetInParent<Camp>()?.Variant == variant;

    private Errand? Retreat()
    {
        var health = (float)Queen.HealthHandler.Health / Queen.HealthHandler.MaxHealth;
        _isRetreating = health < (_isRetreating ? 0.9f : 0.25f);
        return _isRetreating ? Errand.To("heal", _healZone, 1) : null;
    }

    /// <summary>The quests that ask for one particular deed.</summary>
    private Errand? Lesson() =>
        CurrentQuest?.Type switch
        {
            QuestType.KillHuman when Gauge is (0, 0) => Hunt(),
            QuestType.CollectCocoon when Queen.Stack.IsFull => Home.IsHoleVisible ? ToHole() : ToBarn(),
            QuestType.FillBarn when IsLoaded => ToBarn(),
            QuestType.PlantEgg when Home.Ovipositor.IsLocked => ToFreeHaven(),
            QuestType.ProtectEgg => Errand.To("guard", Manager.QuestManager.Tutorial?.Human?.Node, Reach - 1)
                ?? Errand.Stay("guard"),
            QuestType.Transformation => Errand.Stay("watch"),
            QuestType.FillHole when IsLoaded && Home.IsHoleVisible => ToHole(),
            QuestType.FillHole when Queen.Stack.IsFull => Errand.To("wait for the hole", Home.Hole.Node, 6),
            QuestType.CollectMutagenFromGenerator => Errand.To(
                "fetch mutagen",
                Nearest(Pickups.OfType<Mutagen>().Select(item => item.Node)),
                1
            ),
            _ => null,
        };

    private Errand? Gather()
    {
        var range = IsHome ? HomeRange : GatheringRange;
        var pickup = Nearest(Pickups.Select(item => item.Node), range);
        return Errand.To("gather", pickup, 0.5f);
    }

    private Errand? Build() => Errand.To("pay", budget.AffordablePad()?.Node, 0.8f);

    /// <summary>Mends a wrecked tower, or weaves a web, when passing through the nest anyway.</summary>
    private static Errand? Tend()
    {
        if (!IsHome || Gauge.Block < 2)
            return null;
        var towers = Enumerable.Range(0, Home.TowersController.ObjectsCount).Select(id => Home.TowersController[id]);
        var wrecks = towers.Where(tower => tower is { IsLocked: false, IsActive: false }).Select(tower => tower.Node);
        var gaps = Home
            .WebController.Webs.Where(web => !web.IsActive && web.Node.ActiveInHierarchy)
            .Select(web => web.Node);
        return Errand.To("repair", Nearest(wrecks), NestLayout.TowerTriggerRadius + 0.4f)
            ?? Errand.To("weave", Nearest(gaps, 10), 1);
    }
}
