/*
 * Builds one button for each spider kind at start-up and refreshes the buttons, army counter,
 * queue and havens from the models each time the screen is shown. While it is open, model events
 * drive the queue's pictures; Hide detaches them before the closing transition and clears the
 * pictures after it. A click on a button either leads to the arachnarium, for a kind still locked,
 * or reserves army capacity and adds the kind to the model's queue. OnStarted must have run before
 * Show, because it fills _units and _placeholders.
 */
namespace Broodkeeper.UI;

/// <summary>The egg-laying screen: a view of the ovipositor's queue and havens, and the buttons that fill the queue.</summary>
public sealed partial class OvipositorScreen : BaseScreen
{
    public const string LOCALIZATION_FIELD_QUEUE_FULL_NAME = "OvopositorQueueFull";

    private const string LOCALIZATION_FIELD_LOCK_NAME = "LockLevel";
    private const float AlertTime = 3;
    private const float QueueFullTime = 1.5f;

    /// <summary>
    /// Filled once by AddGroup. The buttons get their look and click action later, in
    /// InitSpiderButton.
    /// </summary>
    private readonly Dictionary<SpiderType, Unit> _units = [];
    private readonly Placeholders _placeholders = new();

    public required Element DialogRectTransform { get; init; }
    public required Button BackgroundCloseButton { get; init; }
    public required Button CloseButton { get; init; }
    public required ArmyController ArmyController { get; init; }
    public required OvipositorModel OvipositorModel { get; init; }
    public required ArmySizeCounter InternalCounter { get; init; }
    public required DialogsManager DialogsManager { get; init; }
    public required SpidersPrices SpidersPrices { get; init; }
    public required Notice AlertPart { get; init; }
    public required Notice QueueFullPart { get; init; }
    public required Sprite LockedBackgroundIcon { get; init; }
    public required Sprite UnlockBackgroundIcon { get; init; }
    public required Func<GroupContainer> CreateGroup { get; init; }
    public required Func<Node, SpiderButton> CreateButton { get; init; }
    public required Func<Node, Node> CreatePlaceholder { get; init; }

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Until this holds, no slot can be bought and Warrior is the only kind on offer.
    /// </summary>
    private static bool IsMutagenUnlocked => Game.QuestManager.HasReached(3, 0);

    /// <summary>
    /// Player level, kind levels and quest progress may have changed while the screen was away, so
    /// the buttons are set up anew on each showing.
    /// </summary>
    public override void Show(Action? onEnd = null)
    {
        foreach (var unit in _units.Values)
            InitSpiderButton(unit);
        _placeholders.Refresh(Game.PlayerModel.Level);
        InternalCounter.SetCounter(ArmyController.CounterValue);
        ShowQueue();
        ShowHavens();
        // Removing handlers that are not attached does nothing, so this keeps a second Show
        // without a Hide between from attaching them twice and drawing each new egg twice.
        StopFollowingModel();
        FollowModel();
        CanvasGroup.Alpha = 1;
        CanvasGroup.SetInteractive(true);
        base.Show(onEnd);
    }

    public override void Hide(Action? onHide = null)
    {
        // A refused hide has to leave the screen working, so this test comes before anything is
        // detached.
        if (!CanHide)
            return;
        StopFollowingModel();
        CanvasGroup.Interactable = false;
        base.Hide(() =>
        {
            // ScreenManager sets CurrentScreen only after it has called Hide, so the test waits
            // for the end of the transition. On the way to the arachnarium the game therefore
            // stays paused.
            if (ScreenManager.CurrentScreen is GameScreen)
                Game.PauseGame(false);
            // The pictures go back to the pool only now, so the queue does not empty before the
            // player's eyes while the screen closes.
            ClearQueue();
            AlertPart.Dismiss();
            QueueFullPart.Dismiss();
            CanvasGroup.Alpha = 0;
            CanvasGroup.SetInteractive(false);
            onHide?.Invoke();
        });
    }

    protected override void OnStarted()
    {
        Transition = new ScaleTransition(DialogRectTransform, TransitionDuration);
        BackgroundCloseButton.Clicked += Close;
        CloseButton.Clicked += Close;
        BuySlotButton.Clicked += BuyNewSlot;
        foreach (var card in NestUIs)
            card.OnBuy += BuyNest;
        foreach (var group in ArmyController.GroupsData)
            AddGroup(group);
        ScreenManager.RegisterScreen(this, false);
    }

    /// <summary>
    /// Covers a screen destroyed while still open; otherwise the model would go on calling its
    /// handlers.
    /// </summary>
    protected override void OnDestroyed() => StopFollowingModel();

    private void Close() => ScreenManager.ChangeScreen<GameScreen>();

    private void FollowModel()
    {
        OvipositorModel.OnAddToBuildQueue += AddItemToBuildQueueWithAppear;
        OvipositorModel.OnMoveBuildQueue += MoveBuildQueue;
        OvipositorModel.OnStartLayingEgg += StartLayingEgg;
        OvipositorModel.OnStartGrowingEgg += StartGrowingEgg;
    }

    /// <summary>
    /// Has to mirror FollowModel: a handler added there and not here would outlive the screen.
    /// </summary>
    private void StopFollowingModel()
    {
        OvipositorModel.OnAddToBuildQueue -= AddItemToBuildQueueWithAppear;
        OvipositorModel.OnMoveBuildQueue -= MoveBuildQueue;
        OvipositorModel.OnStartLayingEgg -= StartLayingEgg;
        OvipositorModel.OnStartGrowingEgg -= StartGrowingEgg;
    }

    private void AddGroup(GroupData group)
    {
        var block = CreateGroup();
        block.Init(group);
        // The buttons come before the placeholders, because Placeholders.Add looks up the matching
        // button in _units at once.
        foreach (var model in group.SpiderModels)
            _units.TryAdd(model.Type, new Unit(model, group.IconCircleBackground, CreateButton(block.Container)));
        foreach (var level in group.PlaceholdersLevels)
            _placeholders.Add(
                CreatePlaceholder(block.Container),
                group,
                level,
                model => _units[model.Type].Button.Button
            );
        if (group == ArmyController.GroupsData[^1])
            block.DisableLine();
    }

    /// <summary>
    /// Player level 5, UnlockLevel 3 and model level -1 give couldUnlock and isLocked: the unlock
    /// background, the grey icon and, if the kind is on offer, a click that leads to the
    /// arachnarium. At player level 2 the locked background is used and the click does nothing. The
    /// click keeps the values worked out here until the next Show.
    /// </summary>
    private void InitSpiderButton(Unit unit)
    {
        var (model, circle, button) = unit;
        var couldUnlock = Game.PlayerModel.Level >= model.UnlockLevel;
        var isLocked = model.Level < 0;
        var isOnOffer = IsMutagenUnlocked || model.Type == SpiderType.Warrior;
        button.Title.Localized($"SpiderType_{model.Type}");
        button.Init(
            !couldUnlock ? LockedBackgroundIcon
                : isLocked ? UnlockBackgroundIcon
                : circle,
            isLocked ? model.GreyIcon : model.Icon,
            model.RequiredSlots,
            Click,
            SpidersPrices.GetPrice(model.Type, model.Level, Currency.Mutagen),
            unlocked: !isLocked || !isOnOffer,
            couldUnlock,
            Localization.Current.Format(LOCALIZATION_FIELD_LOCK_NAME, model.UnlockLevel)
        );

        void Click()
        {
            if (!couldUnlock || !isOnOffer)
                return;
            if (isLocked)
                OfferUnlock(model.Type);
            else
                Enqueue(model);
        }
    }

    private void OfferUnlock(SpiderType type)
    {
        // The scroll waits until the other screen has fully appeared. A null answer means that the
        // change was refused, and then the pause is left alone.
        if (ScreenManager.ChangeScreen<ArachnariumScreen>(screen => screen?.ScrollToSpider(type)) is not null)
            Game.PauseGame(true);
    }

    private void Enqueue(SpiderModel model)
    {
        // The full queue is tested first, so when both limits are reached only its notice appears.
        if (!OvipositorModel.CouldAddToBuildQueue)
        {
            QueueFullPart.Show(QueueFullTime);
        }
        else if (ArmyController.RemainedCapacity < model.RequiredSlots)
        {
            AlertPart.Show(AlertTime, cutAfter: AlertTime);
            ArmyController.ArmyLimitAchieved();
        }
        else
        {
            // The slots are taken when the egg is queued, so later clicks see the reduced
            // capacity. No picture is drawn here; that is left to the handler of
            // OnAddToBuildQueue.
            ArmyController.ChangeSlots(model.RequiredSlots);
            OvipositorModel.AddToBuildQueue(model.Type);
        }
    }

    private sealed record Unit(SpiderModel Model, Sprite Circle, SpiderButton Button);
}
