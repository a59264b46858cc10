/*
 * Looks up spider models by type and arranges them for display. The indexer searches Models, which
 * joins the fighters and the worker, and Groups uses the indexer to fill each group.
 */
namespace Broodkeeper.Scenes;

/// <summary>Every kind of army spider, and how the screens group them.</summary>
public sealed record SpiderTable(
    SpiderModel Hatchling,
    IReadOnlyList<SpiderFighterModel> Fighters,
    SpiderWorkerModel Worker
)
{
    /// <summary>The grown kinds. The hatchling has no level, and is in no group.</summary>
    public IReadOnlyList<SpiderModel> Models => field ??= [.. Fighters, Worker];

    /// <summary>
    /// The first match wins. A type that no entry in Models carries yields the hatchling instead of
    /// an error, so a missing model would appear in its group as a hatchling.
    /// </summary>
    public SpiderModel this[SpiderType type] => Models.FirstOrDefault(model => model.Type == type) ?? Hatchling;

    public GroupData[] Groups() =>
        [
            Group(GroupData.GroupType.Warriors, Hue.Red, SpiderType.Warrior, SpiderType.Shooter),
            Group(GroupData.GroupType.Defenders, Hue.Blue, SpiderType.Knight, SpiderType.Warlord),
            Group(GroupData.GroupType.Workers, Hue.Amber, SpiderType.Worker),
            Group(GroupData.GroupType.Recruits, Hue.Teal, SpiderType.ScorpionRecruit),
        ];

    /// <summary>
    /// The hue supplies the group's colours and most of its sprites. Only the recruits get a
    /// placeholder level, taken from the scorpion recruit's model.
    /// </summary>
    private GroupData Group(GroupData.GroupType type, Hue hue, params SpiderType[] kinds) =>
        new()
        {
            Type = type,
            GroupName = $"{type}",
            BackgroundSprite = Skins.Well,
            LineSprite = hue.Tag,
            TitleBackgroundSprite = hue.Tag,
            TitleColor = hue.Light,
            UnitTitleColor = hue.Light,
            UnitBackgroundSprite = hue.Card,
            IconSquareBackground = hue.Tile,
            IconCircleBackground = hue.Medal,
            ParametersBackgroundSprite = Skins.Well,
            BlinkColor = hue.Light,
            PlaceholdersLevels =
                type == GroupData.GroupType.Recruits ? [this[SpiderType.ScorpionRecruit].UnlockLevel] : [],
            SpiderModels = [.. kinds.Select(kind => this[kind])],
        };
}
