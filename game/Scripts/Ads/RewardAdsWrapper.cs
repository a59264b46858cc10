using TarvoGames.Zentile;

namespace Broodkeeper.Ads;

/// <summary>Every rewarded video goes through here, or is replaced by a ticket. One request has one result.</summary>
/// <param name="purse">Asked at each request, because the purse comes and goes with the scene.</param>
public sealed class RewardAdsWrapper(
    RewardAdsTable table,
    AnalyticsWrapper analytics,
    IAdEventService adEvents,
    Func<ITicketPurse> purse
)
{
    private const string RewardAdKey = "analytics-rewardAd";

    private bool _inProgress;
    private string _placementName = "";

    /// <summary>The video has granted its reward. For a ticket it is raised before the request returns.</summary>
    public event Action? OnRewarded;

    /// <summary>The video failed, or was closed before its reward.</summary>
    public event Action? OnFailOrClose;

    /// <summary>That amount of an offer's resource is to be dropped in the world.</summary>
    public event Action<RewardAdType, int>? OnGenerateReward;

    public bool Debug { get; init; } = Host.Current.Options.IsDeveloper;

    /// <summary>Upgrade clicks for each video offer in the upgrades dialog.</summary>
    public int UpgradesCountPerAd { get; init; } = 3;

    /// <summary>Seconds before the death dialog lets the player give up.</summary>
    public int LooseDelay { get; init; } = 2;

    /// <summary>Mutagen for the mutagen dialog's video.</summary>
    public int MutagenAdShop { get; init; } = 3;

    /// <summary>Seconds between two offers of the ad icon.</summary>
    public int AdsInterval { get; init; } = 60;

    /// <summary>Seconds that an offer of the ad icon stays.</summary>
    public int AdClickDuration { get; init; } = 10;

    /// <summary>Seconds before the ad icon tries again when it had nothing to offer.</summary>
    public int AdWaiterDelay { get; init; } = 30;

    /// <summary>Seconds between two cages.</summary>
    public int CageInterval { get; init; } = 360;

    /// <summary>Seconds that a cage stays.</summary>
    public int CageDuration { get; init; } = 300;

    /// <summary>Seconds before another try when no cage could be offered.</summary>
    public int CageWaiterDelay { get; init; } = 30;

    public string SaveHoleAdDataKey { get; init; } = "holeAdData-saves";
    public HoleAdData DefaultHoleAdData { get; init; } = new();
    public Sprite RvVideoIconSprite { get; init; } = Icons.Video;
    public Sprite RVTicketsDidudazIconSprite { get; init; } = Icons.Ticket;

    /// <summary>The double-meat settings in force.</summary>
    public HoleAdData HoleAdData
    {
        get => field ?? DefaultHoleAdData;
        set;
    }

    /// <summary>Tickets do not enter into it: without a loaded video nothing is offered.</summary>
    public bool IsRewardedVideoAdAvailable => Zentile.Bridge.IsRewardedVideoAdAvailable() && !_inProgress;

    /// <summary>Videos requested since installation, whatever became of them.</summary>
    public int ViewCount => Prefs.Current.GetInt(RewardAdKey);

    /// <summary>Forgets a video that an earlier scene left showing.</summary>
    public void Init() => _inProgress = false;

    public void SetHoleAdData(HoleAdData data) => HoleAdData = data;

    public RewardAdData? GetAdData(RewardAdType type) =>
        table.RewardsAdData.FirstOrDefault(data => data.RewardAdType == type);

    public void RaiseGenerateReward(RewardAdType type, int count) => OnGenerateReward?.Invoke(type, count);

    /// <summary>Spends a ticket if the player has one. Without one, a request during another video is dropped.</summary>
    public void ShowRewardedVideoAd(RewardAdType type)
    {
        Log.Info("ShowRewardedVideoAd");
        if (table.PlacementNames.GetValueOrDefault(type) is not { Length: > 0 } placement)
        {
            Log.Error("ShowRewardedVideoAd: Provide rewards Ads type");
            // Its callers wait for one of the two outcomes, and some pause the game until then:
            // a failure lets them go, where silence would leave them and their pause waiting.
            OnFailOrClose?.Invoke();
            return;
        }

        LogDebug($"ShowRewardedVideoAd {type}");
        if (purse() is { DidudazRVTickets: > 0 } tickets)
            SpendTicket(tickets, placement);
        else if (!_inProgress)
            ShowVideo(placement);
    }

    private void SpendTicket(ITicketPurse tickets, string placement)
    {
        tickets.ChangeDidudazRVTickets(-1);
        Log.Info($"Skipping RV with DiduDaz, current amount {tickets.DidudazRVTickets}");
        Report(AdAction.RewardReceived, placement);
        OnRewarded?.Invoke();
    }

    private void ShowVideo(string placement)
    {
        _placementName = placement;
        Prefs.Current.SetInt(RewardAdKey, ViewCount + 1);
        analytics.RewardAdWatch(ViewCount);
        Events.onRewardedVideoAdClosedEvent += OnClosed;
        Events.onRewardedVideoAdRewardedEvent += OnRewardEarned;
        Events.onRewardedVideoAdShowFailedEvent += OnShowFailed;
        Events.onRewardedVideoAdStartedEvent += OnStarted;
        LogDebug($"ShowRewardedVideoAd {placement}");
        _inProgress = true;

        // A bridge that is not initialised would never answer, and the caller has paused the game.
        if (Zentile.Bridge.IsInitialized)
            Zentile.Bridge.ShowRewardedVideoAd(placement);
        else
            OnShowFailed(default);
    }

    private void OnStarted(AdInfo ad) => Report(AdAction.Show, _placementName);

    private void OnShowFailed(AdInfo ad)
    {
        LogDebug($"OnRewardedVideoAdShowFailedEvent: {_placementName}");
        Report(AdAction.FailedShow, _placementName);
        Finish(OnFailOrClose);
    }

    private void OnRewardEarned(VideoAdReward reward, AdInfo ad)
    {
        LogDebug($"OnRewardedVideoAdRewardedEvent: {_placementName}");
        Report(AdAction.RewardReceived, _placementName);
        Finish(OnRewarded);
    }

    private void OnClosed(AdInfo ad)
    {
        LogDebug("OnRewardedVideoAdClosedEvent");
        Finish(OnFailOrClose);
    }

    /// <summary>The first outcome decides; the later ones no longer get here.</summary>
    private void Finish(Action? result)
    {
        _inProgress = false;
        Events.onRewardedVideoAdClosedEvent -= OnClosed;
        Events.onRewardedVideoAdRewardedEvent -= OnRewardEarned;
        Events.onRewardedVideoAdShowFailedEvent -= OnShowFailed;
        Events.onRewardedVideoAdStartedEvent -= OnStarted;
        Log.Guard(result);
    }

    private void Report(AdAction action, string placement) =>
        adEvents.Report(action, AdType.RewardedVideo, "applovin", placement);

    private void LogDebug(string message)
    {
        if (Debug)
            Log.Info(this.LogFormat(message));
    }
}
