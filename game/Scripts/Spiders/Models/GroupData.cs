namespace Broodkeeper.Spiders;

/// <summary>A group of spider kinds, as the nest's screens show it.</summary>
public sealed class GroupData
{
    private const string LOCALIZATION_FIELD_PREFIX = "GroupData";

    public enum GroupType
    {
        Warriors,
        Defenders,
        Workers,
        Recruits,
    }

    public required GroupType Type { get; init; }

    /// <summary>The last part of the title's text key.</summary>
    public required string GroupName { get; init; }
    public required Sprite BackgroundSprite { get; init; }
    public required Sprite LineSprite { get; init; }
    public required Sprite TitleBackgroundSprite { get; init; }
    public required Color TitleColor { get; init; }
    public required Color UnitTitleColor { get; init; }
    public required Sprite UnitBackgroundSprite { get; init; }
    public required Sprite IconSquareBackground { get; init; }
    public required Sprite IconCircleBackground { get; init; }
    public required Sprite ParametersBackgroundSprite { get; init; }
    public required Color BlinkColor { get; init; }

    /// <summary>The screens add a placeholder for each entry, which stands in for the kind unlocked at that level.</summary>
    public IReadOnlyList<int> PlaceholdersLevels { get; init; } = [];
    public required IReadOnlyList<SpiderModel> SpiderModels { get; init; }

    public string LocalizedGroupName => Localization.Current[$"{LOCALIZATION_FIELD_PREFIX}_{GroupName}"];
}
