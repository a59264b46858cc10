namespace Broodkeeper.QuestSystem;

/// <summary>Reads the authored quest line: a list of blocks, each a list of quests.</summary>
public static class QuestTable
{
    public static QuestList Load() =>
        new([.. Content.Load<Row[][]>("Data/Quests.json").Select(block => new QuestBlock(block.Select(ToQuest)))]);

    private static QuestData ToQuest(Row row) =>
        row.Human is { } human
            ? new KillHumanQuestData(row.Id, row.Type, row.Target, row.Level, new Sprite(row.Icon), human)
            : new QuestData(row.Id, row.Type, row.Target, row.Level, new Sprite(row.Icon));

    private sealed record Row(string Id, QuestType Type, int Target, int Level, string Icon, HumanType? Human = null);
}
