namespace Broodkeeper.Units;

public sealed partial class UnitsManager
{
    /// <summary>Loaded, and not yet given back to the boss.</summary>
    private int _bossWounds;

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
        _bossWounds = IsBossDefeated ? 0 : data.bossWounds;
    }

    /// <summary>Leaves every kind's level at 0, for the spider models to fill in afterwards.</summary>
    public void Save(SaveData data)
    {
        data.spiders.children = [.. Configs.Select(config => new SpiderData.Children { type = config.Type })];
        SpidersController.Save(data.spiders);
        data.isBossDefeated = IsBossDefeated;
        data.bossWounds =
            IsBossDefeated ? 0
            : _bossWounds > 0 ? _bossWounds
            : Boss?.HealthHandler is { IsDead: false } health ? health.MaxHealth - health.Health
            : 0;
    }

    // Once his health has set itself up, the boss takes back the wounds of the last sitting; never a mortal one.
    private void ReopenBossWounds()
    {
        if (_bossWounds <= 0 || Boss?.HealthHandler is not { IsStarted: true, IsDead: false } health)
            return;
        health.ChangeHealth(-Math.Min(_bossWounds, health.MaxHealth - 1));
        _bossWounds = 0;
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
