namespace Broodkeeper.Scenes;

/// <summary>A pool for each kind of camp, and for the rewards on their panels.</summary>
public static class CampPools
{
    private static readonly Dictionary<RewardType, Sprite> RewardIcons = new()
    {
        [RewardType.Meat] = Icons.Meat,
        [RewardType.Mutagen] = Icons.Mutagen,
        [RewardType.Experience] = Icons.Experience,
        [RewardType.HealPotion] = Icons.Potion,
    };

    /// <summary>The plain pools come first, since a notified camp would also serve a request for a plain one.</summary>
    public static IEnumerable<CampPool> Create(GameAssets assets)
    {
        var kinds = assets.Camps.Select(settings => (settings, Builder: new CampBuilder(assets, settings))).ToList();
        foreach (var (settings, builder) in kinds)
            yield return new CampPool(settings.Type, settings.Variant, isNotified: false, builder.BuildPlain, 0);
        foreach (var (settings, builder) in kinds.Where(kind => kind.settings.Waves is not null))
            yield return new CampPool(settings.Type, settings.Variant, isNotified: true, builder.BuildNotified, 1);
    }

    public static Pool RewardElements() => Pool.Of(RewardElement, 12);

    private static CampRewardElement RewardElement()
    {
        var amount = new Amount(new Node(), null, TextSize.Body);
        return amount.Add(new CampRewardElement(amount.Icon, amount.Count, RewardIcons));
    }
}
