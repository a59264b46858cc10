/*
 * Shows a bubble that tracks a world position and reports which spider was picked.
 * SetScreenPositionTarget gives it a node to follow, and LateUpdate moves the panel to that node's
 * canvas position until HideDialog clears it. ShowDialog and Hide both run their transitions
 * through Animate, which keeps one routine and records whether the bubble is on its way out. The
 * knight's button either selects the knight or, while that kind is locked, opens the arachnarium;
 * it is set up again when that screen is left.
 */
namespace Broodkeeper.UI;

/// <summary>The bubble over a free haven in which the player picks the spider to plant. Play goes on around it.</summary>
public sealed class ChooseSpiderDialog : BaseDialog
{
    private Node? _screenPositionTarget;
    private Routine? _animation;
    private bool _isHiding;

    public event Action<SpiderModel>? OnSpiderSelect;

    public required Element DialogRectTransform { get; init; }
    public required AnalyticsWrapper AnalyticsWrapper { get; init; }
    public required ArmyController ArmyController { get; init; }
    public required ScreenManager ScreenManager { get; init; }
    public required SpidersPrices SpidersPrices { get; init; }
    public required Layout Layout { get; init; }
    public required Element LivingCellsWarning { get; init; }
    public required SpiderModel WarriorModel { get; init; }
    public required SpiderSelection WarriorSelection { get; init; }
    public required Sprite LockedIcon { get; init; }
    public required SpiderModel KnightModel { get; init; }
    public required SpiderUnlockSelection KnightSelection { get; init; }

    private Sprite? Circle => ArmyController.GetIconCircleBackground(GroupData.GroupType.Warriors);

    public void SetScreenPositionTarget(Node target)
    {
        _screenPositionTarget = target;
        // Moves the panel at once, so that it does not spend a frame at the previous target's
        // position.
        Follow();
    }

    public override void ShowDialog(Action? onEnd = null)
    {
        AnalyticsWrapper.MenuOpened(Node.Name);
        SetActive(true);
        Animate(Transition.Show(onEnd), isHiding: false);

        // Until the quests reach this point the knight's button stays hidden and is not set up.
        var isKnightShown = GameManager.Instance.QuestManager.HasReached(3, 1);
        LivingCellsWarning.SetActive(ArmyController.GetAvailableSpiders().Count == 0);
        KnightSelection.Button.SetActive(isKnightShown);
        if (isKnightShown)
            InitKnight();
        // The size is read after the warning and the knight's button have been switched on or off,
        // so that it fits what is shown.
        Layout.Arrange();
        DialogRectTransform.Size = Layout.Size;
    }

    public override void HideDialog()
    {
        // With no target Follow does nothing, so the bubble stays where it is while it shrinks.
        _screenPositionTarget = null;
        AnalyticsWrapper.MenuClosed(Node.Name);
        base.HideDialog();
    }

    /// <summary>Never refused while the bubble pops in, since the player may already be walking away.</summary>
    public override void Hide(Action? end = null)
    {
        // A hide of an inactive bubble returns without calling end.
        if (!Active)
            return;
        Animate(Transition.Hide(Finish), isHiding: true);

        void Finish()
        {
            // Deactivated before the callback, so end already finds the bubble inactive.
            SetActive(false);
            end?.Invoke();
        }
    }

    public void SelectSpider(SpiderModel model)
    {
        // The buttons can still be pressed while the bubble shrinks; without this check a second
        // tap would raise OnSpiderSelect again for the same opening.
        if (_isHiding)
            return;
        OnSpiderSelect?.Invoke(model);
        HideDialog();
    }

    protected override void Init()
    {
        Transition = new ScaleTransition(DialogRectTransform, AnimationDuration);
        DialogRectTransform.LocalScale = Vector3.Zero;
        DialogRectTransform.SetActive(false);
        WarriorSelection.Init(Circle, WarriorModel.Icon, WarriorModel.RequiredSlots, () => SelectSpider(WarriorModel));
        // OnDestroyed takes this subscription back, as the screen manager may outlive the dialog
        // and would go on calling it.
        ScreenManager.OnScreenChange += ScreenChanged;
    }

    protected override void LateUpdate() => Follow();

    protected override void OnDestroyed() => ScreenManager.OnScreenChange -= ScreenChanged;

    private void Follow()
    {
        if (_screenPositionTarget is { } target)
            Panel.AnchoredPosition = UIManager.Instance.WorldToCanvasPosition(target.Position);
    }

    /// <summary>The last request wins, whatever is still playing.</summary>
    private void Animate(IEnumerator<Wait> steps, bool isHiding)
    {
        // Stops the earlier routine first, so that two transitions never drive the panel's scale
        // against each other.
        _animation?.Stop();
        _isHiding = isHiding;
        _animation = StartRoutine(steps);
    }

    private void InitKnight()
    {
        // A negative level means locked; level 0 already counts as unlocked. The icon, background,
        // click and price block all follow from this one value.
        var isLocked = KnightModel.Level < 0;
        KnightSelection.Init(
            isLocked ? LockedIcon : Circle,
            isLocked ? KnightModel.GreyIcon : KnightModel.Icon,
            KnightModel.RequiredSlots,
            isLocked ? OpenArachnarium : () => SelectSpider(KnightModel),
            SpidersPrices.GetPrice(KnightModel.Type, KnightModel.Level, Currency.Mutagen),
            unlocked: !isLocked
        );
    }

    private void OpenArachnarium()
    {
        // The game is paused only if the screen really changed, so a refused change does not leave
        // play stopped behind the bubble.
        if (ScreenManager.CurrentScreen is GameScreen && ScreenManager.ChangeScreen<ArachnariumScreen>() is not null)
            GameManager.Instance.PauseGame(true);
    }

    private void ScreenChanged(BaseScreen left)
    {
        // The knight may have been unlocked on that screen while the bubble stayed open, so its
        // icon and click are chosen anew.
        if (left is ArachnariumScreen && Active)
            InitKnight();
    }
}
