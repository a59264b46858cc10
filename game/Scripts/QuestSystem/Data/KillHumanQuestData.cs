namespace Broodkeeper.QuestSystem;

/// <summary>A quest to kill humans of one trade.</summary>
public sealed class KillHumanQuestData : QuestData
{
    public required HumanType HumanType { get; init; }
}
