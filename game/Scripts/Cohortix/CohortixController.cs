using Newtonsoft.Json;
using TarvoGames.Corvane;

namespace Broodkeeper.Cohortix;

/// <summary>Hands the remote ad settings to the game, and keeps them so that the next start begins with them.</summary>
public sealed class CohortixController(RewardAdsWrapper rewardAds, InterstitialWrapper interstitials, Hole hole)
    : Behaviour
{
    private const float TimeOut = 3; // game seconds

    /// <summary>Remote values have changed the double-meat offer or the interstitial schedule.</summary>
    public event Action? OnServerUpdate;

    /// <summary>Remote values have arrived, or are no longer waited for.</summary>
    public bool Initialized { get; private set; }

    private SaveToPrefsObject<HoleAdData> CachedHoleAdData =>
        field ??= new(rewardAds.SaveHoleAdDataKey, rewardAds.DefaultHoleAdData);

    private SaveToPrefsObject<InterstitialData> CachedInterstitialData =>
        field ??= new(InterstitialWrapper.SaveKey, interstitials.DefaultData);

    protected override void OnStarted()
    {
        rewardAds.Init();
        HandOn();
        Config.OnInitialized += Arrive;
        After(Wait.Seconds(TimeOut), () => Initialized = true);
    }

    protected override void OnDestroyed() => Config.OnInitialized -= Arrive;

    private HoleAdData? ReadHoleAdData()
    {
        HoleAdData? data;
        try
        {
            data = Json.Read<DoubleMeatAds>(DVR.Doublemeatads.Value)?.ToHoleAdData();
        }
        catch (JsonException exception)
        {
            Log.Error($"The remote double-meat settings cannot be read: {exception.Message}");
            return null;
        }

        if (data is null || IsPlayable(data))
            return data;
        // A text that only switches the offer off leaves its numbers out, which read as 0; the offer that is
        // already running goes on reading them, so it keeps those in force until it stops at the next start.
        if (!data.Enabled)
            return CachedHoleAdData.Get() with { Enabled = false };
        Log.Error($"The remote double-meat settings are out of range: {data}");
        return null;
    }

    // A bonus below 1 would make the video cost the player meat, and a missing one reads as 0.
    private static bool IsPlayable(HoleAdData data) =>
        data
            is {
                MeatBonus: >= 1,
                HoleInterval: >= 0,
                HoleDuration: >= 0,
                HoleWaiterDelay: >= 0,
                MeatBonusDuration: >= 0
            };

    /// <summary>The stored value stays when the remote one would leave the hole giving nothing.</summary>
    private void AdoptMeatPerCocoon(int meat)
    {
        if (meat >= 1)
            hole.SetMeatPerCocoon(meat);
        else
            Log.Error($"The remote meat per cocoon is out of range: {meat}");
    }

    private static InterstitialData ReadInterstitialData() =>
        new(
            DVR.InterstitialTaskIndex,
            DVR.FirstInterstitalSeconds,
            DVR.InterstitialOnlyOnAction,
            DVR.TimerInterstitalSeconds,
            DVR.InterstitalSecondsAfterRv,
            DVR.LevelCompletedCheckRv,
            DVR.AmountOfRvWatched,
            DVR.InterstitialNonRvWatchers
        );

    private static bool Keep<T>(SaveToPrefsObject<T> cache, T remote)
        where T : notnull
    {
        var differs = !remote.Equals(cache.Get());
        if (differs)
            cache.Set(remote);
        return differs;
    }

    private void Arrive()
    {
        if (IsDestroyed || ReadHoleAdData() is not { } holeAdData)
            return;

        var hasChanged = Keep(CachedHoleAdData, holeAdData) | Keep(CachedInterstitialData, ReadInterstitialData());
        AdoptMeatPerCocoon(DVR.ResourceMeatPerCocoon);
        HandOn();
        Initialized = true;
        if (hasChanged)
            OnServerUpdate?.Invoke();
    }

    private void HandOn()
    {
        rewardAds.SetHoleAdData(CachedHoleAdData.Get());
        interstitials.SetData(CachedInterstitialData.Get());
    }

    /// <summary>The remote form of the double-meat settings; a missing value reads as false or 0.</summary>
    private sealed record DoubleMeatAds(
        bool Enabled,
        int ShowRetryDelay,
        int ActiveTime,
        int HiddenTime,
        int MeatBonus,
        int MeatBonusDuration
    )
    {
        public HoleAdData ToHoleAdData() =>
            new(Enabled, HiddenTime, ActiveTime, ShowRetryDelay, MeatBonus, MeatBonusDuration);
    }
}
