namespace Broodkeeper.QuestSystem;

/// <summary>One authored quest.</summary>
public class QuestData
{
    public const string LOCALIZATION_FIELD_PREFIX = "Quest";

    /// <summary>Also names the quest's text in the string table.</summary>
    public required string UniqueID { get; init; }

    /// <summary>The player level that the quest waits for.</summary>
    public required int LevelRequirement { get; init; }
    public required QuestType Type { get; init; }

    /// <summary>The quest's name in analytics.</summary>
    public required string Title { get; init; }
    public required int TargetCount { get; init; }
    public required Sprite Icon { get; init; }

    public string LocalizedTitle => Localization.Current[$"{LOCALIZATION_FIELD_PREFIX}_{UniqueID}"];
}
