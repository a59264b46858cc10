namespace Broodkeeper.QuestSystem;

/// <summary>A quest to kill humans of one trade.</summary>
public sealed record KillHumanQuestData(
    string UniqueID,
    QuestType Type,
    int TargetCount,
    int LevelRequirement,
    Sprite Icon,
    HumanType HumanType
) : QuestData(UniqueID, Type, TargetCount, LevelRequirement, Icon);
