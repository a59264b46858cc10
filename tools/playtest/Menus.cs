namespace Broodkeeper.Playtest;

/// <summary>Opens the menus when there is something to buy, and deals with whichever dialog or screen is open.</summary>
internal sealed class Menus(Options options, Run run, Hand hand, Budget budget, Offers offers, Journal journal, Rng rng)
{
    /// <summary>Seconds between visits, so that purchases are made a few at a time.</summary>
    private const float ShoppingInterval = 12;

    private readonly List<BaseDialog> _dialogs = [.. All<BaseDialog>().Where(dialog => dialog is not QuestDialog)];
    private readonly ArmySizeCounter _armyCounter = All<TopArmySizeCounter>()[0];
    private double _nextVisit;

    /// <summary>
    /// Orders nodes as they are drawn, the last on top: by their paths of sibling indexes from the root, compared in
    /// turn. The dialogs sit in layers of their own, so their sibling indexes alone do not say which covers which.
    /// </summary>
    private static readonly Comparer<Node> DrawOrder = Comparer<Node>.Create(
        (a, b) => PathOf(a).AsSpan().SequenceCompareTo(PathOf(b))
    );

    /// <summary>The dialog on top, or else a full screen that is not the game's.</summary>
    public SafeArea? Open =>
        _dialogs.Where(dialog => dialog is { Active: true, Stackable: true }).MaxBy(dialog => dialog.Node, DrawOrder)
        ?? (SafeArea?)(
            Manager.ScreenManager.CurrentScreen is { IsShown: true } screen and not GameScreen ? screen : null
        )
        ?? _dialogs.Find(dialog => dialog.Active);

    /// <summary>False when nothing is open that needs an answer.</summary>
    public bool Answer()
    {
        if (Open is not { } menu || menu is ChooseSpiderDialog && Manager.ArmyController.RemainedCapacity <= 0)
            return false;

        if (menu is InterstitialTimerDialog countdown)
        {
            if (!countdown.InTransition)
                journal.PictureOnce(nameof(InterstitialTimerDialog));
            return false;
        }

        hand.LetGo();
        run.Wait(0.7f);
        if (menu != Open)
            return true;
        journal.PictureOnce(menu.GetType().Name);
        _ = menu switch
        {
            UpgradesDialog dialog => BuyUpgrade(dialog) || hand.Tap(dialog.CloseButton),
            BuyArmyPlaceDialog dialog => budget.WantsArmyPlace()
                && hand.Tap(options.Ads && dialog.AdButton.IsUsable ? dialog.AdButton : dialog.BuyButton)
                || hand.Tap(dialog.CloseButton),
            ChooseSpiderDialog dialog => hand.Tap(
                NextEgg()?.Type == SpiderType.Knight ? dialog.KnightSelection.Button : dialog.WarriorSelection.Button
            ),
            DeathDialog dialog => options.Ads && hand.Tap(dialog.SaveButton) || hand.Tap(dialog.LooseButton),
            RewardDialog dialog => hand.Tap(dialog.OkButton),
            ShopDialog dialog => offers.Browse(dialog) || hand.Tap(dialog.CloseButton),
            RateUsDialog dialog => hand.Tap(dialog.ButtonLater),
            SimpleDialog dialog => hand.Tap(dialog.CloseButton),
            ChooseBranchScreen screen => hand.Tap(screen.Buttons[(options.Seed + 1) & 1].Button),
            ArachnariumScreen screen => BuyBreed(screen) || hand.Tap(screen.CloseButton),
            OvipositorScreen screen => BuyHaven(screen) || QueueEgg(screen) || hand.Tap(screen.CloseButton),
            EvolutionScreen screen => SwitchBack(screen) || hand.Tap(screen.CloseButton),
            GateScreen screen => hand.Tap(screen.CloseButton),
            _ => false,
        };
        return true;
    }

    /// <summary>False when there is no reason to open anything.</summary>
    public bool Visit()
    {
        if (run.Seconds < _nextVisit || PlayScreen is not { IsShown: true, InTransition: false } hud)
            return false;

        var quest = CurrentQuest?.Type;
        var isOpened =
            (quest == QuestType.UnlockKnight || budget.NextBreed() is not null)
                && hand.Tap(hud.MutagenButtonHandler.Button)
            || WantsEggs() && hand.Tap(hud.OvipositorButton.Button)
            || budget.WantsArmyPlace() && hand.Tap(_armyCounter.Button)
            || (quest == QuestType.UpgradeYourself || budget.NextUpgrade() is not null)
                && hand.Tap(hud.MeatUpgradesButton.Button)
            || HigherSibling() is not null && hand.Tap(hud.EvolutionButton);
        _nextVisit = run.Seconds + (isOpened ? ShoppingInterval : 1);
        return isOpened;
    }

    private static int[] PathOf(Node node) => node.Parent is { } parent ? [.. PathOf(parent), node.SiblingIndex] : [];

    private static IEnumerable<T> Under<T>(Behaviour owner) =>
        owner.Node.Tree().Where(node => node.ActiveInHierarchy).OfType<T>();

    private bool WantsEggs() => !Home.Ovipositor.IsLocked && (budget.NextHaven() is not null || CanQueue());

    private static bool CanQueue() =>
        Manager.ArmyController.RemainedCapacity > 0
        && Manager.OvipositorModel.CouldAddToBuildQueue
        && Layable().Count > 0;

    /// <summary>
    /// The kinds won that fit in the army and that the egg-laying screen lays now. A switch of branch can take the
    /// player below the level of a kind already won, and its card then refuses until the player is back there.
    /// </summary>
    private static List<SpiderModel> Layable() =>
        Manager.ArmyController.GetAvailableSpiders().FindAll(kind => kind.UnlockLevel <= Queen.Model.Level);

    /// <summary>
    /// Any kind that fits, of those the army has fewest of, so that every kind gets played. Workers stay out of
    /// harm's way, so picks that took no count of the army would in time fill it with them.
    /// </summary>
    private SpiderModel? NextEgg()
    {
        var brood = Manager.UnitsManager.SpidersController.Roster.Units;
        var counts = brood
            .OfType<Spider>()
            .Select(spider => spider is Child child ? child.ConfigType : spider.Type)
            .CountBy(type => type)
            .ToDictionary();
        var kinds = Layable();
        if (kinds.Count == 0)
            return null;
        var fewest = kinds.Min(kind => counts.GetValueOrDefault(kind.Type));
        return rng.Pick([.. kinds.Where(kind => counts.GetValueOrDefault(kind.Type) == fewest)]);
    }

    /// <summary>The sibling branch, when it has grown further than the current one, as after a switch made in play.</summary>
    private static int? HigherSibling() =>
        Queen.Model.Mutations is var mutations
        && mutations.GetAvailableBranchForSwitch() is (>= 0 and var id, var level, _)
        && level > mutations.CurrentBranch.Level
            ? id
            : null;

    private bool SwitchBack(EvolutionScreen screen) =>
        HigherSibling() is { } id
        && hand.Tap(screen.MutationBranches.FirstOrDefault(row => row.BranchId == id)?.SwitchButton);

    private bool BuyUpgrade(UpgradesDialog dialog) =>
        budget.NextUpgrade() is { } upgrade
        && dialog.Node.GetInChildren<UpgradeItem>().FirstOrDefault(row => row.Icon.Sprite == upgrade.IconSprite)
            is { } row
        && hand.Tap(Under<Button>(row).FirstOrDefault());

    private bool BuyBreed(ArachnariumScreen screen) =>
        budget.NextBreed() is { } model
        && hand.Tap(
            screen
                .Node.GetInChildren<SpiderUnit>()
                .FirstOrDefault(card => card.Title.Text == model.LocalizedName)
                ?.Button
        );

    private bool BuyHaven(OvipositorScreen screen) =>
        budget.NextHaven() is { } id && hand.Tap(screen.NestUIs[id].BuyButton);

    private bool QueueEgg(OvipositorScreen screen) =>
        CanQueue()
        && NextEgg() is { } model
        && hand.Tap(
            Under<Image>(screen)
                .Where(image => image.Sprite == model.Icon)
                .Select(Hand.Around<Button>)
                .FirstOrDefault(button => button is not null)
        );
}
