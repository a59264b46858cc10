using Broodkeeper.Players.States;

namespace Broodkeeper.Playtest;

/// <summary>Decides where to be, much as a keen player would: win the fight, gather, carry home, build, hunt again.</summary>
internal sealed class Planner(Budget budget, Offers offers)
{
    private const float LootRange = 15;
    private const float HomeRange = 24;
    private const float DigestionSeconds = 1.8f;
    private const float DawdlingSeconds = 60;

    /// <summary>Cocoons to keep in the barn for hatchlings.</summary>
    private const int BarnStock = 2;

    private readonly List<Node> _pickupPools = PoolsOf<ProviderItem>();
    private readonly Node _healZone = All<HealZone>()[0].Node;
    private double _marchAt;
    private double _fedAt;
    private bool _isRetreating;
    private bool _isHeadingHome;

    private static bool IsHome => Here.Length() < HomeRange;
    private static float Reach => Queen.Model.DetectionRadius;
    private static bool IsLoaded => Queen.Stack.Count > 0;

    private IEnumerable<ProviderItem> Pickups =>
        Spawned<ProviderItem>(_pickupPools).Where(item => item is { IsFromProvider: true, IsCanBePickedUp: true });

    public Errand Next()
    {
        var quarry = Quarry.OfQuest();
        return Retreat()
            ?? Finish()
            ?? Lesson()
            ?? March(quarry)
            ?? Fight()
            ?? Gather()
            ?? offers.ToCage()
            ?? Unload()
            ?? AwaitMeat()
            ?? Build()
            ?? Plant()
            ?? (quarry is null || !IsHome ? Wrap() : null)
            ?? Tend()
            ?? Hunt(quarry ?? Quarry.Anyone())
            ?? Errand.Stay("wait for prey");
    }

    /// <summary>What the spider has begun by itself, and a touch of the stick would break off.</summary>
    private static Errand? Finish() =>
        Queen.CurrentState switch
        {
            PlantingState when !IsArmyFull || !ChoiceIsOpen => Errand.Stay("plant"),
            PurchasingState or BuildingWebState or LongActionState => Errand.Stay("build"),
            _ => null,
        };

    private static bool IsArmyFull => Manager.ArmyController.RemainedCapacity <= 0;
    private static bool ChoiceIsOpen => Manager.DialogsManager.GetDialog<ChooseSpiderDialog>() is { Active: true };

    /// <summary>A civilian is no reason to stop, but one that is being bitten or wrapped is finished off.</summary>
    private static Errand? Fight() =>
        Queen.CurrentState is CocoonCreationState && !Queen.Stack.IsFull ? Errand.Stay("wrap")
        : Queen.CurrentState is not AttackState
        && Manager.UnitsManager.GetNearestTarget(
            Queen.Node,
            Fraction.Human,
            Reach,
            withRadius: true,
            typeof(CivilHuman)
        )
            is null
            ? null
        : Errand.Stay("fight");

    private static Errand? Wrap() =>
        Errand.To("wrap", Nearest(Corpses.Select(corpse => corpse.Node), LootRange), Reach - 1);

    private static Errand? Hunt(Node? prey) => Errand.To("hunt", prey, Reach - 0.5f);

    private static Errand? ToBarn() => Errand.To("fill the barn", Home.Barn.Node, NestLayout.BarnRadius);

    private static Errand? ToHole() => Errand.To("feed the hole", Home.Hole.Node, NestLayout.HoleTriggerRadius + 0.3f);

    private static Errand? Plant() =>
        Home.Ovipositor.IsLocked && !IsArmyFull && Gauge.Block > 0 && IsHome ? ToFreeHaven() : null;

    private static Errand? ToFreeHaven()
    {
        var havens = Enumerable.Range(0, Home.EggsController.ObjectsCount).Select(id => Home.EggsController[id]);
        return Errand.To(
            "plant",
            havens.FirstOrDefault(haven => !haven.IsLocked && !haven.HavenWrapper.IsActive)?.Node,
            1.5f
        );
    }

    /// <summary>Mends a wrecked tower, or weaves a web, when passing it anyway.</summary>
    private static Errand? Tend()
    {
        if (!IsHome || Gauge.Block < 2)
            return null;
        var towers = Enumerable.Range(0, Home.TowersController.ObjectsCount).Select(id => Home.TowersController[id]);
        var wrecks = towers.Where(tower => tower is { IsLocked: false, IsActive: false }).Select(tower => tower.Node);
        var gaps = Home.WebController.Webs.Where(web => !web.IsActive).Select(web => web.FillingZone.Node);
        return Errand.To("repair", Nearest(wrecks), NestLayout.TowerTriggerRadius + 0.4f)
            ?? Errand.To("weave", Nearest(gaps, 8), 1);
    }

    /// <summary>There is always something to pick up nearby, so after a while the quest comes first.</summary>
    private Errand? March(Node? quarry)
    {
        var errand = Build() ?? Hunt(quarry);
        if (errand is not { } goal || Vector3.Distance(goal.Place, Here) <= goal.Within)
            _marchAt = Time.Now + DawdlingSeconds;
        return Time.Now >= _marchAt ? errand : null;
    }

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
            QuestType.KillHuman when Gauge is (0, 0) => Hunt(Quarry.Anyone()),
            QuestType.FillBarn when IsLoaded => ToBarn(),
            QuestType.PlantEgg when Home.Ovipositor.IsLocked => ToFreeHaven(),
            QuestType.ProtectEgg => Hunt(Manager.QuestManager.Tutorial?.Human?.Node) ?? Errand.Stay("guard"),
            QuestType.Transformation => Errand.Stay("watch"),
            QuestType.FillHole when IsLoaded => Home.IsHoleVisible ? ToHole() : Errand.Stay("wait for the hole"),
            QuestType.CollectMutagenFromGenerator => Errand.To(
                "fetch mutagen",
                Nearest(Pickups.OfType<Mutagen>().Select(item => item.Node)),
                1
            ),
            _ => null,
        };

    private Errand? Gather()
    {
        // Once bound for home with a full load, only what lies on the way is worth a step aside.
        var range = _isHeadingHome ? LootRange / 3 : LootRange;
        return Errand.To("gather", Nearest(Pickups.Select(item => item.Node), range), 0.5f);
    }

    private Errand? Unload()
    {
        if (IsLoaded && DistanceTo(Home.Hole.Node) < NestLayout.HoleTriggerRadius + 1)
            _fedAt = Time.Now;
        var stocked = BarnCocoons();
        var isBarnShort = stocked < BarnStock && !Home.Barn.IsFull;
        // Hatchlings that outnumber the barn's cocoons are waiting: a load on the back is worth more there than a
        // fuller one later, which a quit would lose, as the game keeps no carried cocoons.
        var isBroodWaiting = Manager.UnitsManager.SpidersController.Roster.Units.OfType<Child>().Count() > stocked;
        _isHeadingHome =
            IsLoaded
            && (
                _isHeadingHome
                || Queen.Stack.IsFull
                || DistanceTo(Home.Hole.Node) < 8
                || isBarnShort && (IsHome || isBroodWaiting)
            );
        return !_isHeadingHome ? null
            : isBarnShort || !Home.IsHoleVisible ? ToBarn()
            : ToHole();

        static int BarnCocoons()
        {
            var record = new NestData();
            Home.Barn.Save(record);
            return record.cocoonsCount;
        }
    }

    /// <summary>The hole takes a moment to turn a load into meat.</summary>
    private Errand? AwaitMeat() => Time.Now < _fedAt + DigestionSeconds ? Errand.Stay("wait for meat") : null;

    private Errand? Build() => Errand.To("pay", budget.AffordablePad()?.Node, 0.8f);
}
