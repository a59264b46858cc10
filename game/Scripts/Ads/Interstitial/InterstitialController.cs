namespace Broodkeeper.Ads;

/// <summary>
/// Decides when an interstitial is due: once after a long first countdown, then on a timer, or at the first thing the
/// player finishes after the timer has run out. Each is announced by a countdown.
/// </summary>
public sealed class InterstitialController(InterstitialWrapper interstitials, RewardAdsWrapper rewardAds) : Behaviour
{
    public const string SaveKey = "interstitial-saves";

    /// <summary>A stored switch that turns interstitials off for good.</summary>
    public const string AdsRemovedKey = "AdsRemoved";

    private const float PreviewAdTime = 5;

    private SaveToPrefsObject<Data>? _stored;
    private Data _data = new();
    private float _timer;
    private float _defaultTimer;
    private bool _onlyOnAction;
    private bool _wasPaused;

    public required DialogsManager DialogsManager { private get; init; }
    public required EventsManager EventsManager { private get; init; }
    public required PlayerModel PlayerModel { private get; init; }
    public required CohortixController CohortixController { private get; init; }

    private InterstitialData Schedule => interstitials.InterstitialData;

    private InterstitialTimerDialog? OpenCountdown =>
        DialogsManager.GetDialog<InterstitialTimerDialog>() is { Active: true } dialog ? dialog : null;

    /// <summary>Starts a show, unless interstitials wait for actions.</summary>
    public void TryShowInterstitial()
    {
        if (!_onlyOnAction)
            StartShow();
    }

    public void StopInterstitials()
    {
        _timer = 0;
        StopRoutines();
        CohortixController.OnServerUpdate -= AdoptSchedule;
        PlayerModel.OnLevelUp -= CheckLevel;
        Camp.OnDeath -= CampFell;
        EventsManager.OnHoleFilled -= Acted;
        EventsManager.OnEggPlanted -= Acted;
        EventsManager.OnBarnFilled -= Acted;
        DialogsManager.OnCloseDialog -= DialogClosed;
        rewardAds.OnRewarded -= VideoWatched;
    }

    protected override void OnStarted() => StartRoutine(StartUp(GameManager.Instance));

    protected override void Update()
    {
        if (_timer <= 0)
            return;
        _timer -= Time.DeltaTime;
        if (_timer <= 0)
            TryShowInterstitial();
    }

    protected override void OnBackground() => SaveCountdown();

    protected override void OnDestroyed()
    {
        SaveCountdown();
        StopInterstitials();
        interstitials.OnInterstitialEnd -= ShowEnded;
    }

    private IEnumerator<Wait> StartUp(GameManager game)
    {
        var quests = game.QuestManager;
        yield return Wait.Until(() =>
            game.Initialized && quests.IsQuestslineInitalized && CohortixController.Initialized
        );
        if (Prefs.Current.GetInt(AdsRemovedKey, 0) != 0)
            yield break;
        yield return Wait.Until(() => quests.GlobalIndex >= Schedule.StartQuest);

        (_onlyOnAction, _defaultTimer) = (Schedule.OnlyOnAction, Schedule.DefaultTimer);
        _stored = new(SaveKey, new Data { FirstTimer = Schedule.FirstInterstitial });
        _data = _stored.Get();
        if (_data.FirstTimer > 0)
            yield return Wait.For(CountDownToFirst());
        else
        {
            ApplyLowVideoRule();
            _timer = _defaultTimer;
        }
        Listen();
    }

    private IEnumerator<Wait> CountDownToFirst()
    {
        while (_data.FirstTimer >= 0)
        {
            yield return Wait.Frame;
            _data.FirstTimer -= Time.DeltaTime;
        }
        _data.FirstTimer = 0;

        // The level check listens only from here on, so a player who passed its level meanwhile is counted now,
        // rather than kept at no videos for good.
        if (PlayerModel.Level > Schedule.LevelCheckerRV)
            _data.RewardAdWatched = rewardAds.ViewCount;
        _stored?.Save();
        TryShowInterstitial();
    }

    private void Listen()
    {
        CohortixController.OnServerUpdate += AdoptSchedule;
        PlayerModel.OnLevelUp += CheckLevel;
        Camp.OnDeath += CampFell;
        EventsManager.OnHoleFilled += Acted;
        EventsManager.OnEggPlanted += Acted;
        EventsManager.OnBarnFilled += Acted;
        DialogsManager.OnCloseDialog += DialogClosed;
        rewardAds.OnRewarded += VideoWatched;
    }

    private void SaveCountdown()
    {
        if (_data.FirstTimer > 0)
            _stored?.Save();
    }

    private void AdoptSchedule()
    {
        (_onlyOnAction, _defaultTimer) = (Schedule.OnlyOnAction, Schedule.DefaultTimer);
        ApplyLowVideoRule();
        KeepClockRunning();
    }

    // On the clock only a running timer brings the next one, and one that ran out while actions were awaited never would.
    private void KeepClockRunning()
    {
        if (!_onlyOnAction && _timer <= 0)
            _timer = _defaultTimer;
    }

    private void ApplyLowVideoRule()
    {
        if (PlayerModel.Level > Schedule.LevelCheckerRV && _data.RewardAdWatched < Schedule.ViewCountRV)
            (_onlyOnAction, _defaultTimer) = (false, Schedule.TimerForNoneRV);
    }

    private void CheckLevel()
    {
        if (PlayerModel.Level != Schedule.LevelCheckerRV + 1)
            return;
        _data.RewardAdWatched = rewardAds.ViewCount;
        _stored?.Save();
        ApplyLowVideoRule();
        KeepClockRunning();
    }

    private void CampFell(Camp camp) => Acted();

    private void DialogClosed(BaseDialog dialog)
    {
        if (dialog is UpgradesDialog)
            Acted();
    }

    private void Acted()
    {
        if (_onlyOnAction && _timer <= 0)
            StartShow();
    }

    private void VideoWatched()
    {
        _timer = Schedule.TimerAfterRV;
        OpenCountdown?.ClearEndAction();
    }

    private void StartShow()
    {
        if (!interstitials.IsInterstitialAvailable)
            _timer = _defaultTimer;
        else if (OpenCountdown is null)
            DialogsManager.OpenDialog<InterstitialTimerDialog>()?.StartTimer(PreviewAdTime, Show);
    }

    private void Show()
    {
        // The shop pauses the game by itself, and can open from the HUD in the frame in which the countdown
        // runs out, before the pause can stop it. The game stays paused behind the shop after the ad.
        _wasPaused = GameManager.Instance.GamePaused;
        GameManager.Instance.PauseGame(true);
        interstitials.OnInterstitialEnd += ShowEnded;
        interstitials.ShowInterstitial();
    }

    private void ShowEnded()
    {
        GameManager.Instance.PauseGame(_wasPaused);
        interstitials.OnInterstitialEnd -= ShowEnded;
        _timer = _defaultTimer;
    }

    /// <summary>What is kept between runs.</summary>
    public sealed class Data
    {
        /// <summary>Seconds of play until the first interstitial; 0 when that is behind the player.</summary>
        public float FirstTimer { get; set; }

        /// <summary>The videos asked for, as counted at the level check.</summary>
        public int RewardAdWatched { get; set; }
    }
}
