namespace Broodkeeper.QuestSystem;

/// <summary>Ends when the player is above the quest's level.</summary>
public sealed class LevelUpQuest(QuestData data, QuestContext context, int globalID) : Quest(data, context, globalID)
{
    private bool IsOutgrown => Context.PlayerModel.Level > QuestInfo.LevelRequirement;

    public override IEnumerator<Wait> Execute()
    {
        // A switch of branch can carry the player past the level while the quest waits, and announces nothing.
        if (!IsMeetsTheRequirements)
            yield return WaitForRequirements();
        if (IsOutgrown)
            Skip();
        else
            yield return Wait.For(base.Execute());
    }

    public void CheckLevel()
    {
        if (IsOutgrown)
            TryToComplete();
    }

    /// <summary>A switch to a branch that has grown further is a higher level too, though no level-up announces it.</summary>
    public void CheckBranch(int branchId, bool showLevelUpText) => CheckLevel();
}
