namespace Broodkeeper.QuestSystem;

/// <summary>Counts killed humans of any kind.</summary>
public sealed class KillHumanQuest(QuestData data, QuestContext context, int globalID)
    : QuestWithParam(data, context, globalID)
{
    protected override bool Counts(object subject) => subject is Human;
}
