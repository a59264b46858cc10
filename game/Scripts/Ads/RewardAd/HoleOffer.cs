/*
 * Drives the hole's button and bonus as a small state machine with one countdown shared by its
 * states. StartUp waits for the game, the quests and the level, then enters Hidden; from there
 * Update counts down and calls SwitchState at zero. Hidden turns Visible when a video can be
 * offered, and a click pauses the game and requests it. A reward starts the bonus, while a failure
 * or an expired button or bonus leads back to Hidden.
 */
namespace Broodkeeper.Ads;

/// <summary>The hole's offer: from time to time, a video multiplies the meat of every cocoon for a while.</summary>
public sealed class HoleOffer(Hole hole, HoleAdButton button, RewardAdsWrapper ads) : Behaviour
{
    private const float ButtonShowDistance = 10;
    private const int FirstQuest = 10;
    private const int FirstLevel = 3;

    private readonly VideoRequest _video = new(ads);
    /// <summary>
    /// Null until StartUp has finished, which keeps both update methods idle.
    /// </summary>
    private ButtonState? _state;
    private float _timer;

    private enum ButtonState
    {
        Visible,
        Hidden,
        AdClicked,
        Bonus,
    }

    public required ScreenManager ScreenManager { private get; init; }
    public required PlayerModel PlayerModel { private get; init; }
    public required CohortixController CohortixController { private get; init; }

    private HoleAdData Settings => ads.HoleAdData;

    /// <summary>
    /// Compares squared distances, so the limit of 10 is tested as 100 and no root is taken.
    /// </summary>
    private bool IsPlayerNear =>
        hole.Node.GetSqrDistance(GameManager.Instance.UnitsManager.Player.Node) <= ButtonShowDistance.GetSqr();

    protected override void OnStarted() => StartRoutine(StartUp(GameManager.Instance));

    protected override void Update()
    {
        if (_state is null)
            return;
        _timer -= Time.DeltaTime;
        if (_timer <= 0)
            SwitchState();

        // Asked every frame, because the button refuses while it is moving.
        if (_state == ButtonState.Visible && IsPlayerNear)
            button.ShowButton();
        else
            button.HideButton();
        if (_state is ButtonState.Visible or ButtonState.Bonus)
            button.UpdateTimer(_timer, isButtonTimer: _state == ButtonState.Visible);
    }

    protected override void LateUpdate()
    {
        if (_state is not null)
            button.SetPosition(UIManager.Instance.WorldToCanvasPosition(hole.Node.Position));
    }

    private IEnumerator<Wait> StartUp(GameManager game)
    {
        var quests = game.QuestManager;
        yield return Wait.Until(() =>
            game.Initialized && quests.IsQuestslineInitalized && CohortixController.Initialized
        );
        yield return Wait.Until(() => ScreenManager.CurrentScreen is GameScreen);
        yield return Wait.Until(() => quests.GlobalIndex >= FirstQuest && PlayerModel.Level >= FirstLevel);
        // Leaving here keeps the state null, so the offer stays off for this object's whole life.
        if (!Settings.Enabled)
            yield break;
        button.OnButtonClick += Clicked;
        Enter(ButtonState.Hidden, Settings.HoleWaiterDelay);
    }

    private void Enter(ButtonState state, float seconds) => (_state, _timer) = (state, seconds);

    private void SwitchState()
    {
        switch (_state)
        {
            case ButtonState.Bonus:
                button.HideBonusTimer();
                hole.EndBonus();
                GoHidden();
                break;
            case ButtonState.Visible:
                GoHidden();
                break;
            case ButtonState.Hidden when _video.IsAvailable && ScreenManager.IsGameScreenReady:
                button.SetBonus(Settings.MeatBonus);
                Enter(ButtonState.Visible, Settings.HoleDuration);
                break;
            // Reached when Hidden has no video or no ready screen, and when AdClicked is still
            // waiting for its answer. Only the countdown restarts; the state stays.
            default:
                _timer = Settings.HoleWaiterDelay;
                break;
        }
    }

    private void GoHidden() => Enter(ButtonState.Hidden, Settings.HoleInterval);

    private void Clicked()
    {
        if (_state != ButtonState.Visible)
            return;
        if (!_video.IsAvailable)
        {
            GoHidden();
            return;
        }
        // State and pause must be set before the request, because a ticket answers inside Show.
        // Set afterwards, they would overwrite Bonus with AdClicked and leave the game paused.
        Enter(ButtonState.AdClicked, Settings.HoleWaiterDelay);
        GameManager.Instance.PauseGame(true);
        _video.Show(RewardAdType.HoleBonus, Rewarded, Failed);
    }

    private void Rewarded()
    {
        GameManager.Instance.PauseGame(false);
        button.HideButton();
        button.ShowBonusTimer();
        hole.StartBonus(Settings.MeatBonus);
        Enter(ButtonState.Bonus, Settings.MeatBonusDuration);
    }

    private void Failed()
    {
        GameManager.Instance.PauseGame(false);
        GoHidden();
    }
}
