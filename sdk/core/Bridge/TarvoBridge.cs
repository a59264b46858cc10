/*
 * Gives the game one object for start-up, ads, attribution reports and user attributes. Ad calls
 * go through ReadyAds, so they do nothing or answer false until the bridge is initialised.
 * Attribution events go into an early-report buffer, which passes them to Send and so to each
 * attribution service once start-up has opened it.
 */
namespace TarvoGames.Zentile;

/// <summary>Stands between the game and the SDK's services.</summary>
public sealed partial class TarvoBridge : IZentileInitialization, IZentileAds, IZentileAnalytics
{
    private readonly InitializationStatus _status = new();

    // The game marks a milestone as sent when it sends it, so none may be dropped for want of a service.
    private readonly EarlyReports<Attribution> _attributions;

    /// <summary>
    /// Set in the constructor because Send is an instance method, which a field initialiser cannot
    /// refer to.
    /// </summary>
    internal TarvoBridge() => _attributions = new(Send);

    public event Action Initialized
    {
        add => Events.onInitialized += value;
        remove => Events.onInitialized -= value;
    }

    public bool IsInitialized => _status.IsInitialized;

    internal Adverts? Adverts { get; private set; }
    internal IReadOnlyList<IAnalyticsService> AnalyticsServices { get; private set; } = [];
    internal IReadOnlyList<IAttributionService> AttributionServices { get; private set; } = [];

    /// <summary>
    /// Adverts is set early in the second phase, before the services have reported, so a null check
    /// on it alone would let ads through too soon.
    /// </summary>
    private Adverts? ReadyAds => IsInitialized ? Adverts : null;

    /// <summary>
    /// The answer is for rewarded videos as a whole and does not vary with the placement.
    /// </summary>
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
    ) => _attributions.Send(new(name, parameters, partnerParameters));

    public void SetUserAttributes(IReadOnlyDictionary<string, object?> attributes) =>
        UserAttributes.SetAttributes(attributes);

    public ConsentStatus GetConsentStatus(ConsentKind kind) => PrivacyService.Instance.GetConsentStatus(kind);

    /// <summary>
    /// The attribution travels as an argument, so the static lambda captures nothing.
    /// </summary>
    private void Send(Attribution attribution) =>
        AttributionServices.TellEach(
            attribution,
            static (service, sent) => service.TrackEvent(sent.Name, sent.Parameters, sent.PartnerParameters)
        );

    private sealed record Attribution(
        string Name,
        IReadOnlyDictionary<string, string>? Parameters,
        IReadOnlyDictionary<string, string>? PartnerParameters
    );
}
