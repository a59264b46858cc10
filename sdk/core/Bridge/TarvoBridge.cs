namespace TarvoGames.Zentile;

/// <summary>Stands between the game and the SDK's services.</summary>
public sealed partial class TarvoBridge : IZentileInitialization, IZentileAds, IZentileAnalytics
{
    private readonly InitializationStatus _status = new();

    internal TarvoBridge() { }

    public event Action Initialized
    {
        add => Events.onInitialized += value;
        remove => Events.onInitialized -= value;
    }

    public bool IsInitialized => _status.IsInitialized;

    internal Adverts? Adverts { get; private set; }
    internal IReadOnlyList<IAnalyticsService> AnalyticsServices { get; private set; } = [];
    internal IReadOnlyList<IAttributionService> AttributionServices { get; private set; } = [];

    private Adverts? ReadyAds => IsInitialized ? Adverts : null;

    public bool IsRewardedVideoAdAvailable(string? placement = null) => ReadyAds?.Rewarded.IsAdAvailable() ?? false;

    public void ShowRewardedVideoAd(string placement) => ReadyAds?.Rewarded.ShowAd(placement);

    public bool IsInterstitialAvailable(string? placement = null) => ReadyAds?.Interstitial.IsAdAvailable() ?? false;

    public void ShowInterstitial(string placement) => ReadyAds?.Interstitial.ShowAd(placement);

    public void TrackAttributionEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        TrackAttributionEventWithPartnerParameters(name, parameters, null);

    public void TrackAttributionEventWithPartnerParameters(
        string name,
        IReadOnlyDictionary<string, string>? parameters,
        IReadOnlyDictionary<string, string>? partnerParameters
    ) =>
        AttributionServices.TellEach(
            name,
            (service, eventName) => service.TrackEvent(eventName, parameters, partnerParameters)
        );

    public void SetUserAttributes(IReadOnlyDictionary<string, object?> attributes) =>
        UserAttributes.SetAttributes(attributes);

    public ConsentStatus GetConsentStatus(ConsentKind kind) => PrivacyService.Instance.GetConsentStatus(kind);
}
