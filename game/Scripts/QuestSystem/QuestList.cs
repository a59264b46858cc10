namespace Broodkeeper.QuestSystem;

/// <summary>The authored quest line, and the queue of what is left of it in this run.</summary>
public sealed class QuestList(IReadOnlyList<QuestBlock> blocks)
{
    private readonly LinkedList<Quest> _quests = [];
    private readonly Stack<Quest> _completedQuests = [];

    public IReadOnlyList<QuestBlock> Blocks => blocks;
    public int BlocksCount => blocks.Count;

    /// <summary>The quests still to play, the current one among them.</summary>
    public int Count => _quests.Count;

    /// <summary>Builds every quest; those before the given position count as completed.</summary>
    public void Init(int blockID, int questID, QuestContext context)
    {
        Reset();
        var globalID = 0;
        for (var block = 0; block < blocks.Count; block++)
        for (var index = 0; index < blocks[block].Count; index++)
        {
            var quest = Create(blocks[block][index], context, globalID++);
            if (block < blockID || (block == blockID && index < questID))
                _completedQuests.Push(quest);
            else
                _quests.AddLast(quest);
        }
    }

    public void Reset()
    {
        _quests.Clear();
        _completedQuests.Clear();
    }

    public int GetQuestsCount() => blocks.Sum(block => block.Count);

    /// <summary>The quest's block and its index in that block.</summary>
    public (int Block, int Index) PositionOf(Quest quest)
    {
        for (var block = 0; block < blocks.Count; block++)
            if (blocks[block].IndexOf(quest.QuestInfo) is >= 0 and var index)
                return (block, index);
        return (-1, -1);
    }

    public void CompleteQuest(Quest quest)
    {
        if (quest.State != QuestState.Failed && _quests.Remove(quest))
            _completedQuests.Push(quest);
    }

    /// <summary>The head of the queue. After a failure the line steps back, and the failed quest comes round again.</summary>
    public Quest? GetNextQuest()
    {
        if (_quests.First?.Value is { State: QuestState.Failed } failed)
        {
            failed.Reset();
            while (_completedQuests.TryPop(out var earlier))
            {
                earlier.Reset();
                _quests.AddFirst(earlier);
                // Quests fail only by losing the brood, and then there is no egg to protect until one is planted.
                if (earlier.Type != QuestType.ProtectEgg)
                    break;
            }
        }
        return _quests.First?.Value;
    }

    private static Quest Create(QuestData data, QuestContext context, int globalID) =>
        data.Type switch
        {
            QuestType.UpgradeYourself or QuestType.UnlockKnight => new UpgradeQuest(data, context, globalID),
            QuestType.CollectMutagenFromGenerator => new MutagenGeneratorQuest(data, context, globalID),
            QuestType.ProtectEgg => new KillConcreteHumanQuest(data, context, globalID),
            QuestType.FillHole => new FillHoleQuest(data, context, globalID),
            QuestType.LevelUp => new LevelUpQuest(data, context, globalID),
            QuestType.BuildNest or QuestType.BuildTower or QuestType.BuildOvipositor => new BuildStructureQuest(
                data,
                context,
                globalID
            ),
            QuestType.KillHuman => new KillHumanQuest(data, context, globalID),
            QuestType.CollectMeat => new CollectMeatQuest(data, context, globalID),
            QuestType.DestroyCamp or QuestType.DestroyLaboratory => new DestroyCampQuest(data, context, globalID),
            QuestType.Transformation => new TransformationQuest(data, context, globalID),
            QuestType.KillHumanByType => new KillHumanByTypeQuest((KillHumanQuestData)data, context, globalID),
            _ => new Quest(data, context, globalID),
        };
}
