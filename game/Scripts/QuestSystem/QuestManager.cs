namespace Broodkeeper.QuestSystem;

/// <summary>Plays the quest line, one quest at a time. Its position is the gauge that unlocks the rest of the game.</summary>
public sealed class QuestManager : Behaviour
{
    private const float FirstQuestDelay = 3;
    private const float OvipositorDelay = 2;

    // The positions just past the quests that build the second haven and the ovipositor.
    private static readonly (int, int) PastSecondHaven = (1, 6);
    private static readonly (int, int) PastOvipositor = (4, 3);

    private readonly int[] _idPair = new int[2];
    private Quest? _currentQuest;
    private (int Block, int Index) _currentPosition;
    private Routine? _currentQuestRoutine;

    /// <summary>With the block and the index in it.</summary>
    public event Action<int, int>? OnQuestStarted;

    public required QuestList QuestList { get; init; }
    public required TutorialStage Stage { get; init; }
    public required EventsManager EventsManager { get; init; }
    public required DialogsManager DialogsManager { get; init; }
    public required AnalyticsWrapper AnalyticsWrapper { get; init; }
    public required PlayerModel PlayerModel { get; init; }
    public required Counters Counters { get; init; }
    public required PurchasesWrapper PurchasesWrapper { get; init; }

    /// <summary>Until this is set the gauge reads as if every quest were done.</summary>
    public bool IsQuestslineInitalized { get; private set; }
    public Tutorial? Tutorial { get; private set; }

    /// <summary>The current block and quest, or the block count twice when all is done. The next read rewrites the array.</summary>
    public int[] IDPair
    {
        get
        {
            (_idPair[0], _idPair[1]) = Position;
            return _idPair;
        }
    }

    /// <summary>The current quest's index over all blocks, or the number of quests when all is done.</summary>
    public int GlobalIndex => _currentQuest?.GlobalID ?? (QuestList.Count > 0 ? -1 : QuestList.GetQuestsCount());

    private (int Block, int Index) Position =>
        _currentQuest is not null ? _currentPosition
        : QuestList.Count > 0 ? (-1, -1)
        : (QuestList.BlocksCount, QuestList.BlocksCount);

    /// <summary>Whether the gauge stands at this position or beyond.</summary>
    public bool HasReached(int block, int quest) => Position.CompareTo((block, quest)) >= 0;

    public IEnumerator<Wait> Load(int blockID, int questID, int progress)
    {
        yield return Wait.Until(() => GameManager.Instance.Initialized);
        Quest.OnCompleted += CompleteQuest;
        var banner = DialogsManager.GetDialog<QuestDialog>() ?? throw MissingDialog();
        var rateDialog = DialogsManager.GetDialog<RateUsDialog>() ?? throw MissingDialog();
        var tutorial = Tutorial = new Tutorial(Stage, DialogsManager);
        QuestList.Init(blockID, questID, new QuestContext(PlayerModel, banner, rateDialog, tutorial));
        IsQuestslineInitalized = true;
        TakeNextQuest();
        _currentQuest?.SetProgress(Math.Max(progress, 0));
        yield return Wait.Seconds(Position == (0, 0) ? FirstQuestDelay : 0);

        StartQuest();
        yield return Wait.Seconds(OvipositorDelay);

        if (!tutorial.NestMediator.Ovipositor.IsLocked)
            yield break;
        if ((blockID, questID).CompareTo(PastOvipositor) >= 0)
            tutorial.ShowOvipositor();
        else if ((blockID, questID).CompareTo(PastSecondHaven) >= 0)
            tutorial.UnlockPurchasingArea(QuestType.BuildOvipositor);

        static InvalidOperationException MissingDialog() => new("The scene lacks a dialog that the quests need.");
    }

    /// <summary>Leaves the record as it was loaded until the line is set up.</summary>
    public void Save(Saves.QuestData record)
    {
        if (!IsQuestslineInitalized)
            return;
        (record.blockID, record.questID) = Position;
        record.progress = _currentQuest?.Count ?? 0;
    }

    protected override void Update()
    {
        if (_currentQuest is not null)
            Tutorial?.Update(_currentQuest);
    }

    protected override void OnDestroyed()
    {
        EventUnsubscribe();
        _currentQuest = null;
        QuestList.Reset();
        Quest.OnCompleted -= CompleteQuest;
        Tutorial?.Dispose();
    }

    private void TakeNextQuest()
    {
        _currentQuest = QuestList.GetNextQuest();
        if (_currentQuest is not null)
            _currentPosition = QuestList.PositionOf(_currentQuest);
    }

    private void StartQuest()
    {
        if (_currentQuest is not { } quest)
            return;
        AnalyticsWrapper.TutorialStepStarted(quest.GlobalID);
        AnalyticsWrapper.CheckPoint(quest.QuestInfo.Title);
        AudioManager.Instance.PlayFxSound(SoundFxType.QuestNew, Vector3.Zero);
        EventSubscribe();

        var routine = StartRoutine(quest.Execute());
        // A quest whose goal is met already ends in its first step, and by now the next has started.
        if (_currentQuest != quest)
            return;
        _currentQuestRoutine = routine;
        OnQuestStarted?.Invoke(_currentPosition.Block, _currentPosition.Index);

        if (quest.Type == QuestType.UpgradeYourself)
            ShowCounter(CounterType.Meat);
        else if (quest.Type == QuestType.UnlockKnight)
            ShowCounter(CounterType.Mutagen);
        else if (quest.Type == QuestType.PlantEgg)
            ShowCounter(CounterType.ArmySize);
        else
            Tutorial?.HideHand();

        if (PurchasesWrapper.IsShopAccessible(_currentPosition.Block, _currentPosition.Index))
            ShowCounter(CounterType.DidudazRVTickets);
    }

    private void CompleteQuest(Quest quest)
    {
        if (quest != _currentQuest)
            return;
        _currentQuestRoutine?.Stop();
        if (quest.State == QuestState.Completed)
            AnalyticsWrapper.TutorialStepCompleted(quest.GlobalID);
        QuestList.CompleteQuest(quest);
        EventUnsubscribe();
        TakeNextQuest();
        StartQuest();
    }

    private void ShowCounter(CounterType type) => Counters[type].Show(withAnimation: true);

    // csharpier-ignore
    private void EventSubscribe()
    {
        switch (_currentQuest)
        {
            case QuestWithParam quest: EventsManager.OnActionWithParam += quest.TryToComplete; break;
            case LevelUpQuest quest: PlayerModel.OnLevelUp += quest.CheckLevel; PlayerModel.Mutations.OnChangeBranch += quest.CheckBranch; break;
            case MutagenGeneratorQuest quest: MutagenGenerator.OnPickedUp += quest.TryToComplete; break;
            case { Type: QuestType.UpgradeYourself } quest: EventsManager.OnUpgradeWindowOpened += quest.TryToComplete; break;
            case { Type: QuestType.UnlockKnight } quest: EventsManager.OnSpidersWindowClosed += quest.TryToComplete; break;
            case { Type: QuestType.CollectCocoon } quest: EventsManager.OnCocoonWrapped += quest.TryToComplete; break;
            case { Type: QuestType.FillBarn } quest: EventsManager.OnBarnFilled += quest.TryToComplete; break;
            case { Type: QuestType.FillHole } quest: EventsManager.OnHoleFilled += quest.TryToComplete; break;
            case { Type: QuestType.PlantEgg } quest: EventsManager.OnEggPlanted += quest.TryToComplete; break;
        }
    }

    /// <summary>Removing a handler that is not there does nothing, so this need not know the quest's kind.</summary>
    private void EventUnsubscribe()
    {
        if (_currentQuest is not { } quest)
            return;
        if (quest is QuestWithParam filtering)
            EventsManager.OnActionWithParam -= filtering.TryToComplete;
        if (quest is LevelUpQuest levelling)
        {
            PlayerModel.OnLevelUp -= levelling.CheckLevel;
            PlayerModel.Mutations.OnChangeBranch -= levelling.CheckBranch;
        }
        MutagenGenerator.OnPickedUp -= quest.TryToComplete;
        EventsManager.OnUpgradeWindowOpened -= quest.TryToComplete;
        EventsManager.OnSpidersWindowClosed -= quest.TryToComplete;
        EventsManager.OnCocoonWrapped -= quest.TryToComplete;
        EventsManager.OnBarnFilled -= quest.TryToComplete;
        EventsManager.OnHoleFilled -= quest.TryToComplete;
        EventsManager.OnEggPlanted -= quest.TryToComplete;
    }
}
