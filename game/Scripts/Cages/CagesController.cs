/*
 * Runs one endless routine that waits until the player has progressed far enough, takes a cage
 * from the pool, sets it on a random free point and waits for it to go before the next. LateUpdate
 * meanwhile shows the countdown and the button by the player's distance. A press stops the
 * countdown, pauses the game and plays a video, whose callbacks lead to the cage's GetReward or
 * Destroy. RemoveCage, raised by Cage.OnDestroyCage, clears _spiderCage, the field that the
 * routine and LateUpdate both watch.
 */
namespace Broodkeeper.Cages;

/// <summary>Puts out one cage at a time, and offers to open it for a video when the player comes near.</summary>
public sealed class CagesController(RewardAdsWrapper ads, CageButton button, IReadOnlyList<CagePoint> points)
    : Behaviour
{
    private const int FirstLevel = 2;
    private const int FirstBlock = 2;

    private readonly VideoRequest _video = new(ads);
    private SpiderCage? _spiderCage;
    private bool _isTimerVisible;
    private bool _isButtonVisible;

    public required DialogsManager DialogsManager { private get; init; }
    public required PlayerModel PlayerModel { private get; init; }
    public required Node PlayerTransform { private get; init; }
    public required float TimerShowDistance { private get; init; }
    public required float ButtonShowDistance { private get; init; }

    /// <summary>
    /// HasLoaded is tested first, so GameManager.Instance is not touched until loading is over.
    /// </summary>
    private bool IsTimeForCages =>
        GlobalManager.HasLoaded
        && GameManager.Instance.QuestManager is { IsQuestslineInitalized: true } quests
        && quests.IDPair[0] >= FirstBlock
        && PlayerModel.Level >= FirstLevel;

    protected override void OnStarted()
    {
        // The event belongs to the Cage type and not to one cage, so OnDestroyed has to detach
        // this handler.
        Cage.OnDestroyCage += RemoveCage;
        button.OnButtonPressed += ShowAd;
        StartRoutine(PutOutCages());
    }

    protected override void LateUpdate()
    {
        if (_spiderCage is not { } cage)
            return;
        var distance = Vector3.Distance(cage.Node.Position, PlayerTransform.Position);
        // A taken cage keeps its stopped countdown in view, but loses its button.
        var isNear = distance <= TimerShowDistance;
        ShowParts(timer: isNear, rewardButton: isNear && cage.Timer.IsRunning && distance <= ButtonShowDistance);
        button.SetPosition(cage.Node);
        button.UpdateTime(cage.Timer.Remained);
    }

    protected override void OnDestroyed() => Cage.OnDestroyCage -= RemoveCage;

    private IEnumerator<Wait> PutOutCages()
    {
        while (true)
        {
            yield return Wait.Until(() => IsTimeForCages);
            TrySpawnCage();
            // Chosen before the wait below, because _spiderCage is null again once that ends:
            // CageWaiterDelay follows a failed attempt, CageInterval a cage that has come and
            // gone.
            var delay = _spiderCage is null ? ads.CageWaiterDelay : ads.CageInterval;
            while (_spiderCage is not null)
                yield return Wait.Frame;
            yield return Wait.Seconds(delay);
        }
    }

    private void TrySpawnCage()
    {
        if (!_video.IsAvailable || GetFreePoint() is not { } point)
            return;
        _spiderCage = PoolManager.Instance.GetItem<SpiderCage>(PoolType.Cage);
        if (_spiderCage is null)
            return;
        _spiderCage.SetTimer(ads.CageDuration);
        point.SetCage(_spiderCage);
    }

    private CagePoint? GetFreePoint() =>
        points.Where(point => point.IsFree).ToArray() is { Length: > 0 } free ? Rng.Game.Pick(free) : null;

    private void ShowParts(bool timer, bool rewardButton)
    {
        // Compared with the last state, so the button is told only of changes although LateUpdate
        // asks every frame.
        if (timer != _isTimerVisible)
            button.ToggleTimer(timer);
        if (rewardButton && !_isButtonVisible)
            button.ShowButton(isTimerRunning: true);
        else if (!rewardButton && _isButtonVisible)
            button.HideButton();
        (_isTimerVisible, _isButtonVisible) = (timer, rewardButton);
    }

    private void ShowAd()
    {
        if (_spiderCage is not { Timer.IsRunning: true } cage)
            return;
        // Stopping first makes a second press fail the IsRunning test above, and lets the next
        // LateUpdate hide the button.
        cage.Timer.Stop();
        if (!_video.IsAvailable)
        {
            cage.Destroy();
            return;
        }
        GameManager.Instance.PauseGame(true);
        _video.Show(RewardAdType.Cage, () => GetReward(cage), () => Resume(cage.Destroy));
    }

    private void GetReward(SpiderCage cage) =>
        DialogsManager.OpenDialog<RewardDialog>()?.SetSpiderData(cage.SpiderIcon, () => Resume(cage.GetReward));

    // Only the offer's own pause is lifted: a cage that runs out under a dialog must leave that one alone.
    private static void Resume(Action then)
    {
        GameManager.Instance.PauseGame(false);
        then();
    }

    private void RemoveCage(Cage cage, bool withReward)
    {
        // Hidden here because LateUpdate returns early once _spiderCage is null.
        ShowParts(timer: false, rewardButton: false);
        foreach (var point in points.Where(point => point.Cage == cage))
            point.RemoveCage();
        PoolManager.Instance.ReturnToPool(PoolType.Cage, cage);
        _spiderCage = null;
    }
}
