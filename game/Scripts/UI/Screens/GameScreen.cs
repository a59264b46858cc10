/*
 * Connects the HUD buttons to their screens and dialogs, and makes two of them bounce when
 * something can be bought. GameManager's currency events lead to MeatCountChanged and
 * MutagenCountChanged, which work out what is affordable and pass the answer to Hint. Opening a
 * full screen pauses the game through Open. The currency events are followed only while the screen
 * is enabled, the ovipositor's event from start to destruction.
 */
namespace Broodkeeper.UI;

/// <summary>The screen on which play runs: it holds the HUD, leads to everything else, and hints at what can be bought.</summary>
public sealed class GameScreen : BaseScreen
{
    public required Element Content { private get; init; }
    public required Button SettingsButton { get; init; }
    public required Button EvolutionButton { get; init; }
    public required UpgradeButton MeatUpgradesButton { get; init; }
    public required UpgradeButton MutagenButtonHandler { get; init; }
    public required OvipositorButton OvipositorButton { get; init; }
    public required AdIcon AdIcon { get; init; }
    public required HoleAdButton HoleAdButton { get; init; }
    public required CageButton CageButton { get; init; }
    public required DamageOverlay DamageOverlay { private get; init; }
    public required DialogsManager DialogsManager { private get; init; }
    public required PlayerModel PlayerModel { private get; init; }
    public required PlayerUpgrades PlayerUpgrades { private get; init; }
    public required ArmyController ArmyController { private get; init; }
    public required OvipositorModel OvipositorModel { private get; init; }

    protected override Element SafeAreaOffsetTransform => Content;

    private bool IsCurrent => ScreenManager.CurrentScreen is GameScreen;

    public void ShowDamageOverlay() => DamageOverlay.Impact(0.3f, withDisable: true);

    public void MeatCountChanged()
    {
        // No hint while another screen is current, while the upgrades dialog is already open, or
        // while the button is inactive. A dialog that GetDialog does not find counts as not open.
        if (
            !IsCurrent
            || DialogsManager.GetDialog<UpgradesDialog>() is { Active: true }
            || !MeatUpgradesButton.IsActive
        )
            return;
        var game = GameManager.Instance;
        Hint(MeatUpgradesButton, PlayerUpgrades.IsAnyAvailableUpgrade(PlayerModel.Level, game.Meat, game.Mutagen));
    }

    public void MutagenCountChanged()
    {
        if (!IsCurrent)
            return;
        Hint(MutagenButtonHandler, ArmyController.IsAnySpiderAvailableForUpgrade(GameManager.Instance.Mutagen));
        MeatCountChanged(); // Upgrades may be priced in mutagen too.
    }

    protected override void OnStarted()
    {
        Transition = new FadeTransition(CanvasGroup, TransitionDuration);
        // Makes this the current screen from the start; ChangeScreen refuses to work without one.
        ScreenManager.RegisterScreen(this, isCurrentScreen: true);
        OvipositorModel.OnShowButton += ShowButton;
        OvipositorButton.AddListener(Open<OvipositorScreen>);
        SettingsButton.Clicked += () => DialogsManager.OpenDialog<SettingsDialog>();
        EvolutionButton.Clicked += Open<EvolutionScreen>;
        MeatUpgradesButton.AddListener(OpenUpgradesDialog);
        MutagenButtonHandler.AddListener(OpenArachnarium);
        // IsOvipositorActive is read only after both the game and the model are initialized. Later
        // activation reaches the button through OnShowButton.
        After(
            Wait.Until(() => GameManager.Instance.Initialized && OvipositorModel.Initialized),
            () => OvipositorButton.Node.SetActive(OvipositorModel.IsOvipositorActive)
        );
    }

    protected override void OnEnabled()
    {
        GameManager.OnMeatCountChanged += MeatCountChanged;
        GameManager.OnMutagenCountChanged += MutagenCountChanged;
    }

    /// <summary>
    /// These events belong to the GameManager class and not to an instance, so a handler left
    /// attached would keep this screen referenced and called.
    /// </summary>
    protected override void OnDisabled()
    {
        GameManager.OnMeatCountChanged -= MeatCountChanged;
        GameManager.OnMutagenCountChanged -= MutagenCountChanged;
    }

    /// <summary>
    /// Kept through OnDisabled on purpose of order: the subscription is made once in OnStarted, so
    /// detaching it earlier would lose it for good.
    /// </summary>
    protected override void OnDestroyed() => OvipositorModel.OnShowButton -= ShowButton;

    /// <summary>
    /// BounceChecker is written in both cases, so a hint is also withdrawn when the currency has
    /// been spent.
    /// </summary>
    private static void Hint(UpgradeButton button, bool isAffordable)
    {
        button.BounceChecker = !isAffordable;
        if (isAffordable)
            button.Bounce();
    }

    private void Open<T>()
        where T : BaseScreen
    {
        // Null means that the change was refused, for instance during a transition. Pausing then
        // would stop the game with no screen open to resume it.
        if (ScreenManager.ChangeScreen<T>() is not null)
            GameManager.Instance.PauseGame(true);
    }

    private void OpenUpgradesDialog()
    {
        // The same value Hint sets when nothing is affordable; it stands until a later count
        // change works it out again.
        MeatUpgradesButton.BounceChecker = true;
        DialogsManager.OpenDialog<UpgradesDialog>();
    }

    private void OpenArachnarium()
    {
        MutagenButtonHandler.BounceChecker = true;
        Open<ArachnariumScreen>();
    }

    private void ShowButton() => OvipositorButton.Node.PopIn(0.3f, Ease.InQuad);
}
