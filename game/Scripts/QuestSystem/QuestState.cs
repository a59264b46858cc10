namespace Broodkeeper.QuestSystem;

/// <summary>Where a quest stands. Only an active one counts events.</summary>
public enum QuestState
{
    Pending,
    Active,
    Completed,
    Failed,
}
