/*
 * Runs a routine that periodically puts one resource offer on the ad icon, while game events add
 * newly known kinds to a list that the routine walks by index. An offer raises _adInProcess, and
 * the routine waits on that flag until a click, a failure or the icon's expiry leads to its being
 * cleared. A click pauses the game and asks for a video; its reward opens a dialog whose callback
 * resumes the game, moves the index on and raises the reward event. The index relies on the list
 * only growing.
 */
namespace Broodkeeper.Ads;

/// <summary>Now and then offers a resource for a video on the HUD, taking the kinds that the player knows in turn.</summary>
public sealed class AdIconController(RewardAdsWrapper ads, AdIcon adIcon) : Behaviour
{
    private const float StartDelay = 10;
    private const int FirstLevelWithExperience = 3;

    private readonly VideoRequest _video = new(ads);
    private readonly List<RewardAdType> _adIconTypes = [];
    private int _adIconIndex;
    private bool _adInProcess;

    public required PlayerModel PlayerModel { private get; init; }
    public required DialogsManager DialogsManager { private get; init; }
    public required ScreenManager ScreenManager { private get; init; }
    public required CohortixController CohortixController { private get; init; }

    private RewardAdType CurrentType => _adIconTypes[_adIconIndex];

    protected override void OnStarted()
    {
        GameManager.OnMeatCountChanged += CheckMeat;
        GameManager.OnMutagenCountChanged += CheckMutagen;
        PlayerModel.OnLevelUp += CheckLevel;
        adIcon.OnClick += Touched;
        adIcon.OnTimeExpire += Advance;
        StartRoutine(MakeOffers());
    }

    protected override void OnDestroyed()
    {
        GameManager.OnMeatCountChanged -= CheckMeat;
        GameManager.OnMutagenCountChanged -= CheckMutagen;
        PlayerModel.OnLevelUp -= CheckLevel;
    }

    private static bool HasReached(int block, int quest) =>
        GameManager.Instance.QuestManager is { IsQuestslineInitalized: true } quests && quests.HasReached(block, quest);

    private IEnumerator<Wait> MakeOffers()
    {
        yield return Wait.Until(() => GameManager.Instance.Initialized && CohortixController.Initialized);
        yield return Wait.Until(() => ScreenManager.CurrentScreen is GameScreen);
        yield return Wait.Seconds(StartDelay);
        // Checks that ran before the questline was initialised added nothing, so they are repeated
        // here.
        CheckMeat();
        CheckMutagen();
        Unlock(RewardAdType.HealPotionIcon, HasReached(2, 2));
        CheckLevel();

        while (true)
        {
            TryOffer();
            // The delay is chosen before the wait, because the flag is down again afterwards. By
            // default that gives 60 seconds after a shown offer and 30 after a miss.
            var delay = _adInProcess ? ads.AdsInterval : ads.AdWaiterDelay;
            while (_adInProcess)
                yield return Wait.Frame;
            yield return Wait.Seconds(delay);
        }
    }

    private void CheckMeat() => Unlock(RewardAdType.MeatIcon, HasReached(1, 2));

    private void CheckMutagen() => Unlock(RewardAdType.MutagenIcon, HasReached(3, 1));

    private void CheckLevel() => Unlock(RewardAdType.ExperienceIcon, PlayerModel.Level >= FirstLevelWithExperience);

    private void Unlock(RewardAdType type, bool isKnown)
    {
        if (isKnown)
            _adIconTypes.SafeAdd(type);
    }

    private void TryOffer()
    {
        if (_adIconTypes.Count == 0 || !_video.IsAvailable || adIcon.IsActive || !ScreenManager.IsGameScreenReady)
            return;
        if (ads.GetAdData(CurrentType) is not { } data)
            return;
        _adInProcess = true;
        adIcon.Show(data.IconSprite, data.GlowSprite, data.GetReward(PlayerModel.Level), ads.AdClickDuration, delay: 0);
    }

    private void Touched()
    {
        if (!_video.IsAvailable)
        {
            // Leaves the index alone, so the same kind comes up at the next try.
            _adInProcess = false;
            return;
        }
        GameManager.Instance.PauseGame(true);
        _video.Show(CurrentType, Rewarded, Ended);
    }

    private void Rewarded()
    {
        // Kept in a local, because Ended moves the index on before the reward is raised, and
        // CurrentType could then name another kind.
        var type = CurrentType;
        if (ads.GetAdData(type) is not { } data || DialogsManager.OpenDialog<RewardDialog>() is not { } dialog)
        {
            Ended();
            return;
        }
        dialog.SetData(data.IconSprite, data.GlowSprite, data.GetReward(PlayerModel.Level), Grant);

        void Grant()
        {
            Ended();
            ads.RaiseGenerateReward(type, data.GetReward(PlayerModel.Level));
        }
    }

    private void Ended()
    {
        GameManager.Instance.PauseGame(false);
        Advance();
    }

    private void Advance()
    {
        _adInProcess = false;
        Step();
        // With a ShowChance of 30, a roll of 45 steps past the potion and a roll of 20 keeps it.
        // Missing data makes the comparison false, so the index stays.
        if (
            CurrentType == RewardAdType.HealPotionIcon
            && ads.GetAdData(CurrentType)?.ShowChance < Rng.Game.Range(0, 100)
        )
            Step();

        void Step() => _adIconIndex = (_adIconIndex + 1) % _adIconTypes.Count;
    }
}
