namespace Broodkeeper.Nest;

/// <summary>The slot for one egg.</summary>
public sealed class HavenWrapper(Egg egg) : Behaviour
{
    /// <summary>Seconds left to an egg that is saved in the instant of its hatching.</summary>
    private const float LeastSavedTime = 0.1f;

    public Egg Egg => egg;

    /// <summary>Occupied by an egg or its shell.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lays the egg for its target spider, unless the haven is occupied.</summary>
    public void SpawnEgg(bool occupyPlaceInArmy) => Occupy(occupyPlaceInArmy, isLaid: true);

    /// <summary>
    /// Puts back an egg that was laid before, from the save or from the haven it grew in,
    /// so that the eggs laid are not counted again.
    /// </summary>
    public void ResumeEgg() => Occupy(occupyPlaceInArmy: true, isLaid: false);

    private void Occupy(bool occupyPlaceInArmy, bool isLaid)
    {
        if (IsActive)
            return;
        IsActive = true;
        egg.Node.SetActive(true);
        egg.Enable(occupyPlaceInArmy, isLaid);
    }

    public void Disable() => IsActive = false;

    public NestData.EggData CastData(int id) =>
        egg is { IsAlive: true, TargetSpider: { } spider }
            ? new()
            {
                id = id,
                active = true,
                time = MathF.Max(egg.Cooldown, LeastSavedTime),
                type = spider.Type,
            }
            : new() { id = id };

    public void Load(NestData.EggData record)
    {
        if (IsActive || record is not { active: true, time: > 0 })
            return;
        var game = GameManager.Instance;
        if (
            game.ArmyController.GetModelByType(record.type) is not { } spider
            || game.UnitsManager.GetChildConfig(spider.Type) is null
        )
            return;
        egg.TargetSpider = spider;
        ResumeEgg();
        egg.SetCooldown(MathF.Min(record.time, spider.HatchingTime));
    }

    protected override void OnCreated()
    {
        egg.Node.SetActive(false);
        egg.OnDisabled += Disable;
    }
}
