namespace Broodkeeper.Units;

/// <summary>The registry of everything that fights, by side, and its nearest-target searches.</summary>
public sealed partial class UnitsManager : Behaviour
{
    public required Player Player { get; init; }
    public required SpidersController SpidersController { get; init; }
    public required HumansController HumansController { get; init; }
    public required UnitsController EggsController { get; init; }
    public required IReadOnlyList<Vector3> CivilWaypoints { get; init; }
    public required StatisticsDataObject Statistics { get; init; }
    public required DialogsManager DialogsManager { get; init; }

    /// <summary>The kind that the boss's defeat brings.</summary>
    public required SpiderModel RecruitModel { get; init; }
    public required IReadOnlyList<ChildConfig> Configs { get; init; }

    public ScorpionBoss? Boss { get; private set; }

    /// <summary>Set only once the player has confirmed the reward.</summary>
    public bool IsBossDefeated { get; set; }

    public Node PlayerTransform => Player.Node;

    /// <summary>Humans, scorpions and camp structures alike.</summary>
    public int HumansCount => HumansController.UnitsCount;

    /// <summary>The army, without its hatchlings.</summary>
    public int SpidersCount => SpidersController.UnitsCount;

    /// <inheritdoc cref="Roster.GetNearest"/>
    public IHealth? GetNearestTarget(
        Node origin,
        Fraction targetFraction,
        float radius,
        bool withRadius = true,
        params ReadOnlySpan<Type> excludedTypes
    )
    {
        UnitsController side = targetFraction == Fraction.Spider ? SpidersController : HumansController;
        return GlobalManager.HasLoaded
            ? side.Roster.GetNearest(origin.Position, radius, withRadius, excludedTypes)
            : null;
    }

    public IHealth? GetNearestDeadHuman(Node origin, float radius, bool withRadius = true) =>
        GlobalManager.HasLoaded ? HumansController.DeadHumans.GetNearest(origin.Position, radius, withRadius) : null;

    /// <summary>A human's target: an enemy close by; failing that, unless it is a guard, any egg, or else any enemy.</summary>
    public IHealth? GetNearestEgg(Node origin, float radius, bool isPreset)
    {
        var enemies = SpidersController.Roster;
        var close = enemies.GetNearest(origin.Position, radius, withRadius: true);
        if (close is not null || isPreset)
            return close;
        var distant = EggsController.UnitsCount > 0 ? EggsController.Roster : enemies;
        return distant.GetNearest(origin.Position, radius, withRadius: false);
    }

    /// <summary>The grown spiders around the player.</summary>
    public List<Spider> FindAllSpidersInRadius(float radius) =>
        [.. SpidersController.Army.Where(spider => spider.Node.GetSqrDistance(PlayerTransform) <= radius.GetSqr())];

    public Vector3 GetRandomWaypoint() => Rng.Game.Pick(CivilWaypoints);

    public ChildConfig? GetChildConfig(SpiderType type) => Configs.FirstOrDefault(config => config.Type == type);

    public void SpawnBoss(ScorpionBoss boss)
    {
        Boss = boss;
        boss.HealthHandler.OnDeath += OnBossDefeated;

        void OnBossDefeated()
        {
            boss.HealthHandler.OnDeath -= OnBossDefeated;
            if (Boss == boss)
                Boss = null;
            if (!IsBossDefeated)
                DialogsManager.OpenDialog<RewardDialog>()?.SetRecruitData(RecruitModel, () => IsBossDefeated = true);
        }
    }

    protected override void OnStarted() => SpidersController.Roster.Add(Player);

    protected override void Update() => ReopenBossWounds();
}
