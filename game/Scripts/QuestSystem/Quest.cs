namespace Broodkeeper.QuestSystem;

/// <summary>Waits for its level, shows itself in the banner and counts events up to its target.</summary>
public class Quest(QuestData data, QuestContext context, int globalID)
{
    /// <summary>Raised when a quest has ended, completed or failed, and its banner has gone.</summary>
    [field: HostScoped]
    public static event Action<Quest>? OnCompleted;

    public QuestData QuestInfo => data;
    public QuestType Type => data.Type;

    /// <summary>The flat index in the quest line.</summary>
    public int GlobalID => globalID;
    public QuestState State { get; private set; }
    public int Count { get; private set; }

    protected QuestContext Context => context;
    protected QuestDialog Banner => context.Banner;
    protected Tutorial Tutorial => context.Tutorial;

    protected virtual bool IsMeetsTheRequirements => context.PlayerModel.Level >= data.LevelRequirement;

    public virtual IEnumerator<Wait> Execute()
    {
        yield return WaitForRequirements();
        if (Count >= data.TargetCount)
            State = QuestState.Completed;
        else if (State != QuestState.Failed)
        {
            State = QuestState.Active;
            Banner.SetData(data.Icon, () => data.LocalizedTitle, Count, data.TargetCount);
            Banner.ShowDialog();
        }
        while (State == QuestState.Active)
        {
            yield return Wait.Frame;
            if (State == QuestState.Active)
                Watch();
        }
        Complete();
    }

    public void TryToComplete()
    {
        if (State == QuestState.Active)
            SetProgress(Count + 1);
    }

    public void SetProgress(int count)
    {
        Count = count;
        UpdateDialog();
        if (Count >= data.TargetCount)
            State = QuestState.Completed;
    }

    public void Reset() => (Count, State) = (0, QuestState.Pending);

    protected Wait WaitForRequirements() => Wait.Until(() => IsMeetsTheRequirements);

    /// <summary>Each frame while the quest is active.</summary>
    protected virtual void Watch() { }

    /// <summary>When the quest ends, whichever way, before the next one starts.</summary>
    protected virtual void WindUp() { }

    /// <summary>Ends a quest whose goal was met before it began, without showing it.</summary>
    protected void Skip()
    {
        State = QuestState.Completed;
        Complete();
    }

    protected void Fail()
    {
        if (State is QuestState.Completed or QuestState.Failed)
            return;
        State = QuestState.Failed;
        AudioManager.Instance.PlayFxSound(SoundFxType.QuestFail, Vector3.Zero);
    }

    private void UpdateDialog() => Banner.NextStep(Math.Max(Count - 1, 0), Count, data.TargetCount);

    private void Complete()
    {
        WindUp();
        if (State == QuestState.Completed)
            AudioManager.Instance.PlayFxSound(SoundFxType.QuestSuccess, Vector3.Zero);

        if (!Banner.Active)
            Report();
        else if (State == QuestState.Completed)
            Banner.Complete(Report);
        else
            Banner.Hide(Report);

        void Report() => OnCompleted?.Invoke(this);
    }
}
