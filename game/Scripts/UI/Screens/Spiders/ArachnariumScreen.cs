/*
 * Shows a card for each spider kind and sells unlocks and level-ups for mutagen. OnStarted builds
 * the cards into _units, Show refreshes them all, and a card's click runs SpiderUnitClick, which
 * pays, raises the model's level and refreshes the cards again. A model level below 0 means that
 * the kind is still locked. _lastUpgrade carries the latest purchase to the end of Hide, where it
 * is announced. The tutorial hand points at the Knight's card while that kind can be unlocked, and
 * goes away on scrolling, on a click or on leaving.
 */
namespace Broodkeeper.UI;

/// <summary>The spiders screen, where kinds are unlocked and raised in level for mutagen.</summary>
public sealed class ArachnariumScreen : GateScreen
{
    private const string LOCALIZATION_UNLOCK_FIELD_NAME = "UnlockLevel";
    private const string LOCALIZATION_MAX_FIELD_NAME = "UpgradeMax";
    private const string LOCALIZATION_POWEREDUP_FIELD_NAME = "PoweredUpPopupMessage";

    private readonly Placeholders _placeholders = new();
    private readonly Dictionary<SpiderType, (SpiderModel Model, SpiderUnit Card)> _units = [];
    /// <summary>
    /// Only the latest purchase is kept, so several in one visit give a single message.
    /// </summary>
    private SpiderModel? _lastUpgrade;

    public required SpidersPrices SpidersPrices { get; init; }
    public required DialogsManager DialogsManager { get; init; }
    public required EventsManager EventsManager { get; init; }
    public required AnalyticsWrapper AnalyticsWrapper { get; init; }
    public required ArmyController ArmyController { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Func<SpidersGroup> CreateGroup { get; init; }
    public required Func<Node, SpiderUnit> CreateCard { get; init; }
    public required Func<Node, UnitPlaceholder> CreatePlaceholder { get; init; }
    public required EventPopUpText PopupText { get; init; }
    public float PopupTextVisibleTime { get; init; } = 2;
    public float AutoScrollTime { get; init; } = 0.7f;

    private static GameManager Game => GameManager.Instance;

    public override void Show(Action? onEnd = null)
    {
        _placeholders.Refresh(Game.PlayerModel.Level);
        ScrollRect.VerticalPosition = 1;
        foreach (var (model, card) in _units.Values)
        {
            if (model.Level < 0)
                card.SetIcon(model.GreyIcon);
            else
                card.ShowColourIcon();
            Refresh(model, card);
        }
        // The hand waits for the end of the transition, since the card's button is still moving
        // with the sliding halves until then.
        base.Show(() =>
        {
            PointAtKnight();
            onEnd?.Invoke();
        });
    }

    public override void Hide(Action? onHide = null)
    {
        if (!CanHide)
            return;
        // Ends an automatic scroll still under way, which would otherwise go on to frame its card
        // on a screen being left.
        StopRoutines();
        base.Hide(() =>
        {
            onHide?.Invoke();
            AnnounceUpgrade();
        });
        EventsManager.CloseSpidersWindow();
        HideHand();
    }

    /// <summary>Brings a kind's card into view and frames it.</summary>
    public void ScrollToSpider(SpiderType type)
    {
        var card = _units[type].Card;
        // The scroll below starts from 1, the top, so the view is put there first to avoid a jump.
        ScrollRect.VerticalPosition = 1;
        var goal = Maths.Clamp01(ScrollRect.GetVerticalOffsetToTarget(card.Background));
        // The card is already in view at the top, so there is nothing to scroll.
        if (goal >= 1)
        {
            card.ActivateSelection();
            return;
        }

        // Input is off during the scroll, so the player cannot pull against it; Arrive turns it on
        // again. The timer is unscaled so that it does not depend on game speed. With a goal of
        // 0.4 the position is 0.7 halfway.
        CanvasGroup.Interactable = false;
        StartRoutine(TimerRoutine.Timer(Scroll, AutoScrollTime, Arrive, unscaled: true));

        void Scroll(float progress) => ScrollRect.VerticalPosition = Maths.Lerp(1, goal, progress);

        void Arrive()
        {
            CanvasGroup.Interactable = true;
            card.ActivateSelection();
            // Scrolling dismisses the hand through HideHand, so for the Knight it is put back once
            // the card has come to rest.
            if (type == SpiderType.Knight)
                PointAtKnight();
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var group in ArmyController.GroupsData)
            AddGroup(group);
        ScreenManager.RegisterScreen(this, false);
    }

    private static bool IsReached(SpiderModel model) => Game.PlayerModel.Level >= model.UnlockLevel;

    /// <summary>
    /// With player level 5 and UnlockLevel 3, a kind at level -1 passes and one at level 0 does
    /// not, being unlocked already.
    /// </summary>
    private static bool CouldUnlock(SpiderModel model) => IsReached(model) && model.Level < 0;

    private static bool NeedsBossDefeat(SpiderModel model) =>
        model.Type == SpiderType.ScorpionRecruit && !Game.UnitsManager.IsBossDefeated;

    /// <summary>
    /// Covers the unlock as well as later upgrades, since both are one step of the model's level.
    /// </summary>
    private static bool IsAvailableForUpgrade(SpiderModel model) =>
        IsReached(model) && !model.IsMaxLevel() && !NeedsBossDefeat(model);

    /// <summary>
    /// The price follows the model's present level, so it has to be read before IncreaseLevel.
    /// </summary>
    private CurrencyPrice PriceOf(SpiderModel model) =>
        new(SpidersPrices.GetPrice(model.Type, model.Level, Currency.Mutagen), Currency.Mutagen);

    /// <summary>
    /// The maximum is tested first, so a finished kind still says so when the player's level has
    /// dropped below its UnlockLevel.
    /// </summary>
    private string GetButtonText(SpiderModel model) =>
        model.IsMaxLevel() ? Localization.Current[LOCALIZATION_MAX_FIELD_NAME]
        : IsReached(model) ? $"{PriceOf(model).Count}"
        : Localization.Current.Format(LOCALIZATION_UNLOCK_FIELD_NAME, model.UnlockLevel);

    private void AddGroup(GroupData group)
    {
        var block = CreateGroup();
        block.Init(group);
        // Cards go into _units before the placeholders are added, because Placeholders.Add asks
        // for the matching card at once.
        foreach (var model in group.SpiderModels)
        {
            var card = CreateCard(block.Container);
            card.Init(group, model);
            card.OnClick += SpiderUnitClick;
            _units.TryAdd(model.Type, (model, card));
        }
        foreach (var level in group.PlaceholdersLevels)
        {
            var placeholder = CreatePlaceholder(block.Container);
            placeholder.Init(group, level);
            _placeholders.Add(placeholder.Card, group, level, model => _units[model.Type].Card.Node);
        }
    }

    private void Refresh(SpiderModel model, SpiderUnit card)
    {
        card.UpdateUnit(model);
        card.UpdateButton(
            model.Level,
            GetButtonText(model),
            IsReached(model),
            IsAvailableForUpgrade(model),
            model.IsMaxLevel()
        );
        // An empty list leaves no price to fall short of when the kind cannot be bought now.
        card.Shortfall.Prices = IsAvailableForUpgrade(model) ? [PriceOf(model)] : [];
        // The Knight is exempt, so it can be unlocked without this notice while the ovipositor is
        // still locked.
        card.SetOvipositorNeeded(
            CouldUnlock(model) && model.Type != SpiderType.Knight && Game.NestMediator.Ovipositor.IsLocked
        );
        card.SetBossDefeatNeeded(CouldUnlock(model) && NeedsBossDefeat(model));
    }

    private void SpiderUnitClick(SpiderType type)
    {
        var (model, card) = _units[type];
        // Remembered now, because IncreaseLevel changes the level before card.Unlock is decided
        // on.
        var wasLocked = model.Level < 0;
        if (wasLocked && type == SpiderType.Knight)
            HideHand();

        var price = PriceOf(model);
        // Nothing has been changed yet, so an unaffordable click only opens the dialog.
        if (!Game.CanPay(price))
        {
            DialogsManager.OpenDialog<BuyMutagenDialog>();
            return;
        }

        Game.Pay(price);
        model.IncreaseLevel();
        _lastUpgrade = model;
        AnalyticsWrapper.ItemUpgraded(type.ToString(), model.Level);
        AudioManager.Instance.PlayFxSound(SoundFxType.UpgradeBuy, Vector3.Zero);
        if (wasLocked)
            card.Unlock();
        foreach (var unit in _units.Values)
            Refresh(unit.Model, unit.Card);
    }

    private void PointAtKnight()
    {
        if (!_units.TryGetValue(SpiderType.Knight, out var knight) || !CouldUnlock(knight.Model))
            return;
        EventsManager.ShowTutorialHand(knight.Card.ButtonPosition);
        // Runs both after Show and after an automatic scroll; removing first keeps a single
        // subscription.
        ScrollRect.Scrolled -= HideHand;
        ScrollRect.Scrolled += HideHand;
    }

    /// <summary>
    /// Also called when no hand is up, where removing the absent handler does nothing.
    /// </summary>
    private void HideHand()
    {
        ScrollRect.Scrolled -= HideHand;
        EventsManager.HideTutorialHand();
    }

    private void AnnounceUpgrade()
    {
        if (_lastUpgrade is { } model)
            PopupText.ShowText(
                Localization.Current.Format(LOCALIZATION_POWEREDUP_FIELD_NAME, model.LocalizedName),
                PopupTextVisibleTime
            );
        // Cleared so that the next closing without a purchase announces nothing.
        _lastUpgrade = null;
    }
}
