namespace Broodkeeper.QuestSystem;

/// <summary>One authored quest.</summary>
/// <param name="UniqueID">Also names the quest's text in the string table.</param>
/// <param name="LevelRequirement">The player level that the quest waits for.</param>
public record QuestData(string UniqueID, QuestType Type, int TargetCount, int LevelRequirement, Sprite Icon)
{
    public const string LOCALIZATION_FIELD_PREFIX = "Quest";

    /// <summary>The quest's name in analytics.</summary>
    public string Title => $"{LOCALIZATION_FIELD_PREFIX} {UniqueID}";
    public string LocalizedTitle => Localization.Current[$"{LOCALIZATION_FIELD_PREFIX}_{UniqueID}"];
}
