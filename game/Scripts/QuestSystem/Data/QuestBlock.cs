/*
 * Keeps its own ordered copy of the quests, so later changes to the source leave the block alone.
 */
namespace Broodkeeper.QuestSystem;

/// <summary>A chapter of the quest line.</summary>
public sealed class QuestBlock(IEnumerable<QuestData> quests)
{
    private readonly List<QuestData> _data = [.. quests];

    public int Count => _data.Count;

    public QuestData this[int index] => _data[index];

    /// <summary>
    /// Records compare by value, so an equal copy is found too; -1 if there is none.
    /// </summary>
    public int IndexOf(QuestData quest) => _data.IndexOf(quest);
}
