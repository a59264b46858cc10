namespace Broodkeeper.Units;

public sealed partial class UnitsManager
{
    public void Load(SaveData data)
    {
        var spiders = data.spiders;
        foreach (var entry in spiders.children ?? [])
            if (GetChildConfig(entry.type) is not null)
                for (var i = 0; i < entry.count; i++)
                    GetChild(entry.type);
        LoadSpidersByType(SpiderType.Warrior, spiders.warrior);
        LoadSpidersByType(SpiderType.Worker, spiders.worker);
        LoadSpidersByType(SpiderType.Knight, spiders.knight);
        LoadSpidersByType(SpiderType.Shooter, spiders.shooter);
        LoadSpidersByType(SpiderType.Warlord, spiders.warlord);
        LoadSpidersByType(SpiderType.ScorpionRecruit, spiders.recruit);
        IsBossDefeated = data.isBossDefeated;
    }

    /// <summary>Leaves every kind's level at 0, for the spider models to fill in afterwards.</summary>
    public void Save(SaveData data)
    {
        data.spiders.children = [.. Configs.Select(config => new SpiderData.Children { type = config.Type })];
        SpidersController.Save(data.spiders);
        data.isBossDefeated = IsBossDefeated;
    }

    private void LoadSpidersByType(SpiderType type, SpiderData.SpiderType saved)
    {
        for (var i = 0; i < saved.count; i++)
        {
            var spider = GetSpider(type);
            if (i < saved.fromCage)
                spider?.SetCageSpider();
        }
    }
}
