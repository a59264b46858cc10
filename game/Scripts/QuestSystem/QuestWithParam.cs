namespace Broodkeeper.QuestSystem;

/// <summary>A quest that counts some of the things that the event hub reports as killed, collected, grown or bought.</summary>
public abstract class QuestWithParam(QuestData data, QuestContext context, int globalID)
    : Quest(data, context, globalID)
{
    public void TryToComplete(object subject)
    {
        if (Counts(subject))
            TryToComplete();
    }

    protected abstract bool Counts(object subject);
}
