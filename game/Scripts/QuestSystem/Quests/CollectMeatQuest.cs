namespace Broodkeeper.QuestSystem;

/// <summary>Counts pieces of meat, whatever amount each carries.</summary>
public sealed class CollectMeatQuest(QuestData data, QuestContext context, int globalID)
    : QuestWithParam(data, context, globalID)
{
    protected override bool Counts(object subject) => subject is Meat;
}
