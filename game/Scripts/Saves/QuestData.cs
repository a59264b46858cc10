namespace Broodkeeper.Saves;

/// <summary>The saved position in the quest line.</summary>
public sealed class QuestData
{
    public int blockID;
    public int questID;
    public int progress;

    public bool HasReached(int block, int quest) => blockID > block || (blockID == block && questID >= quest);
}
