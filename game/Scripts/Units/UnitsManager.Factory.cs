namespace Broodkeeper.Units;

public sealed partial class UnitsManager
{
    /// <summary>A registered spider from the pool, at the origin.</summary>
    public Spider? GetSpider(SpiderType type)
    {
        Spider? spider = type switch
        {
            SpiderType.Warrior => Get<Warrior>(),
            SpiderType.Knight => Get<Knight>(),
            SpiderType.Shooter => Get<Shooter>(),
            SpiderType.Worker => Get<Worker>(),
            SpiderType.Warlord => Get<Warlord>(),
            SpiderType.ScorpionRecruit => Get<ScorpionRecruit>(),
            _ => Get<Child>(),
        };
        spider?.Node.Position = Vector3.Zero;
        return spider;

        T? Get<T>()
            where T : Spider => SpidersController.GetUnit<T>(PoolType.Spider);
    }

    /// <summary>A hatchling that will grow into the given kind.</summary>
    public Child? GetChild(SpiderType type)
    {
        var child = GetSpider(SpiderType.Child) as Child;
        if (GetChildConfig(type) is { } config)
            child?.SetConfig(config);
        return child;
    }

    /// <summary>A registered human of the class that serves the config. The caller applies the config.</summary>
    public Human? GetHuman(HumanConfig config) =>
        config.Type switch
        {
            HumanType.Peasant or HumanType.Lumberjack or HumanType.Miner or HumanType.Stonemason =>
                HumansController.GetUnit<MeleeHuman>(PoolType.Human),
            HumanType.TorchBearer => HumansController.GetUnit<FireHuman>(PoolType.Human),
            HumanType.Musketeer => HumansController.GetUnit<RangeHuman>(PoolType.Human),
            _ => HumansController.GetUnit<CivilHuman>(PoolType.Human),
        };

    public T? GetScorpion<T>()
        where T : Scorpion => HumansController.GetUnit<T>(PoolType.Scorpion);

    public void AddPresetHuman(Human human) => HumansController.Roster.Add(human);

    public void AddNestStructure(IHealth structure) => SpidersController.Roster.Add(structure);

    public void RemoveNestStructure(IHealth structure) => SpidersController.Roster.Remove(structure);

    public void AddCampStructure(IHealth structure) => HumansController.Roster.Add(structure);

    public void RemoveCampStructure(IHealth structure) => HumansController.Roster.Remove(structure);

    /// <param name="isLaid">Counts the egg among the eggs laid; an egg that comes back was counted when it was laid.</param>
    public void AddEgg(IHealth egg, bool isLaid)
    {
        EggsController.Roster.Add(egg);
        if (isLaid)
            Statistics.AddEgg(1);
    }

    public void RemoveEgg(IHealth egg) => EggsController.Roster.Remove(egg);

    /// <summary>Moves a human from the living to the corpses.</summary>
    public void RemoveHuman(Human human)
    {
        HumansController.Roster.Remove(human);
        HumansController.DeadHumans.Add(human);
    }

    /// <summary>Stops offering a corpse for wrapping.</summary>
    public void WithdrawDeadHuman(Human human) => HumansController.DeadHumans.Remove(human);

    public void RemoveDeadHuman(Human human)
    {
        WithdrawDeadHuman(human);
        PoolManager.Instance.ReturnToPool(PoolType.Human, human);
    }

    public void RemoveSpider(Spider spider, float delay) => SpidersController.Remove(spider, PoolType.Spider, delay);

    public void RemoveScorpion(Scorpion scorpion, float delay) =>
        HumansController.Remove(scorpion, PoolType.Scorpion, delay);

    /// <inheritdoc cref="HumansController.ClearHumans"/>
    public void ClearHumans(Vector3 center, float radius, bool withPreset) =>
        HumansController.ClearHumans(center, radius, withPreset);
}
