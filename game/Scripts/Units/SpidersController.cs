namespace Broodkeeper.Units;

/// <summary>The spiders' side: the player, its army and the nest's structures.</summary>
public sealed class SpidersController : UnitsController
{
    /// <summary>The grown spiders of the army.</summary>
    public IEnumerable<Spider> Army => Roster.Units.OfType<Spider>().Where(spider => spider is not Child);

    public override int UnitsCount => Army.Count();

    /// <summary>Counts the army into fresh records, and the hatchlings into the entries of their adult kinds.</summary>
    public void Save(SpiderData data)
    {
        foreach (var child in Roster.Units.OfType<Child>())
            data[child.ConfigType]?.count += 1;
        data.warrior = Count(SpiderType.Warrior);
        data.knight = Count(SpiderType.Knight);
        data.shooter = Count(SpiderType.Shooter);
        data.worker = Count(SpiderType.Worker);
        data.warlord = Count(SpiderType.Warlord);
        data.recruit = new() { count = Count(SpiderType.ScorpionRecruit).count };
    }

    private SpiderData.SpiderType Count(SpiderType type)
    {
        var spiders = Army.Where(spider => spider.Type == type).ToList();
        return new() { count = spiders.Count, fromCage = spiders.Count(spider => spider.SpiderParams.IsFromCage) };
    }
}
