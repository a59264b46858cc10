/*
 * Wraps a single interstitial show so that callers need to watch only OnInterstitialEnd.
 * ShowInterstitial attaches the SDK handlers and asks for the ad; a close or a failed show leads
 * to Finish, which raises the event and detaches them again. The class also holds the schedule
 * that InterstitialController reads.
 */
using Tarvo.Sdk;
using TarvoGames.Zentile;

namespace Broodkeeper.Ads;

/// <summary>Shows one interstitial through the SDK, and reports its end, good or bad, as one event.</summary>
public sealed class InterstitialWrapper(IAdEventService adEvents)
{
    public const string SaveKey = "interstitialData-saves";
    private const string Placement = "InterstitialAds";

    public event Action? OnInterstitialEnd;

    public bool Debug { get; init; } = Host.Current.Options.IsDeveloper;

    /// <summary>The schedule of the first run.</summary>
    public InterstitialData DefaultData { get; init; } =
        new(
            StartQuest: 1,
            FirstInterstitial: 600,
            OnlyOnAction: true,
            DefaultTimer: 140,
            TimerAfterRV: 200,
            LevelCheckerRV: 3,
            ViewCountRV: 2,
            TimerForNoneRV: 140
        );

    /// <summary>The schedule in force.</summary>
    public InterstitialData InterstitialData
    {
        // Falls back to DefaultData until SetData has stored a schedule.
        get => field ?? DefaultData;
        private set;
    }

    public bool IsInterstitialAvailable => Zentile.Bridge.IsInterstitialAvailable();

    public void SetData(InterstitialData data) => InterstitialData = data;

    /// <summary>
    /// Handlers go on before the request, so that an immediate failure is still heard. Wait for
    /// OnInterstitialEnd before calling again, or the handlers are attached twice.
    /// </summary>
    public void ShowInterstitial()
    {
        Note("Show Interstitial");
        Events.onInterstitialAdClosedEvent += Closed;
        Events.onInterstitialAdShowFailedEvent += ShowFailed;
        SdkRuntime.Current.Mediation.Interstitial.RevenuePaid += RevenuePaid;
        Zentile.Bridge.ShowInterstitial(Placement);
    }

    private void Closed(AdInfo ad) => Finish("Interstitial AdClosedEvent");

    private void ShowFailed(AdInfo ad) => Finish("Interstitial AdShowFailedEvent");

    /// <summary>
    /// Only reports the show to the ad events; it does not end it, and it is heard only until
    /// Finish detaches it.
    /// </summary>
    private void RevenuePaid(string adUnit, Tarvo.Sdk.MediationMax.MediatedAd ad)
    {
        Note("InterstitialRevenuePaidEvent");
        Note("InterstitialRevenuePaidEvent LogToGA");
        adEvents.Report(AdAction.Show, AdType.Interstitial, "applovin", Placement);
    }

    /// <summary>
    /// Subscribers run before the handlers come off, so they are still attached during the event.
    /// </summary>
    private void Finish(string reason)
    {
        Note(reason);
        Note("Interstitial FinalizeInterstitial");
        OnInterstitialEnd?.Invoke();
        Events.onInterstitialAdClosedEvent -= Closed;
        Events.onInterstitialAdShowFailedEvent -= ShowFailed;
        SdkRuntime.Current.Mediation.Interstitial.RevenuePaid -= RevenuePaid;
    }

    private void Note(string message)
    {
        if (Debug)
            Log.Info($"--- Interstitial: {message}");
    }
}
