/*
 * Stands in for a mediation SDK where there is no ad network, so that callers still get the
 * callbacks they wait for. Start, loads and full-screen shows post their answer to the main
 * thread's context and return first; the remaining setters do nothing. One nested class, Format,
 * plays every ad format, because it implements both the rewarded and the banner interface.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>The desktop's mediation SDK: it starts, answers every load on the next frame, and never has an ad.</summary>
internal sealed class NoFillMediation(SynchronizationContext mainThread) : IMediationSdk
{
    public event Action? Started;

    /// <summary>
    /// Each format has its own instance, so a failed banner load is not heard by subscribers of the
    /// interstitials.
    /// </summary>
    public IMediatedRewardedAds Rewarded { get; } = new Format(mainThread);
    public IMediatedFullScreenAds Interstitial { get; } = new Format(mainThread);
    public IMediatedBanners Banner { get; } = new Format(mainThread);
    public IMediatedAds MediumRectangle { get; } = new Format(mainThread);
    public string CountryCode => "";

    public void SetUserConsent(bool hasConsented) { }

    public void SetExtraParameter(string name, string value) { }

    public void SetUserId(string userId) { }

    /// <summary>
    /// The handler list is read when the posted callback runs, so a handler added just after Start
    /// is still told.
    /// </summary>
    public void Start(IReadOnlyList<string> adUnitIds) => mainThread.Post(_ => Started?.Invoke(), null);

    // csharpier-ignore
    private sealed class Format(SynchronizationContext mainThread) : IMediatedRewardedAds, IMediatedBanners
    {
        private static readonly MediationError NoFill = new(204, "No ad network is installed.");

        public event Action<string, MediationError>? LoadFailed;
        public event Action<string, MediationError, MediatedAd>? DisplayFailed;
        /// <summary>
        /// These events are not raised here, so their accessors drop the handlers instead of
        /// storing them.
        /// </summary>
        public event Action<string, MediatedAd>? Loaded { add { } remove { } }
        public event Action<string, MediatedAd>? Clicked { add { } remove { } }
        public event Action<string, MediatedAd>? RevenuePaid { add { } remove { } }
        public event Action<string, MediatedAd>? Displayed { add { } remove { } }
        public event Action<string, MediatedAd>? Hidden { add { } remove { } }
        public event Action<string, MediatedReward, MediatedAd>? RewardReceived { add { } remove { } }

        public float ScreenDensity => 1;

        public bool IsReady(string adUnitId) => false;
        /// <summary>
        /// A zero rectangle, which the banner provider's GetAdRect reports as no rectangle.
        /// </summary>
        public FloatRect GetLayout(string adUnitId) => default;

        public void Load(string adUnitId) => mainThread.Post(_ => LoadFailed?.Invoke(adUnitId, NoFill), null);
        /// <summary>
        /// Creating a banner counts as its load, so it too must be answered with LoadFailed.
        /// </summary>
        public void Create(string adUnitId, BannerPosition position) => Load(adUnitId);
        /// <summary>
        /// A full-screen show is answered with a failure that carries the unit and placement back
        /// to the listener.
        /// </summary>
        public void Show(string adUnitId, string? placement, string customData) =>
            mainThread.Post(_ => DisplayFailed?.Invoke(adUnitId, NoFill, new(adUnitId) { Placement = placement }), null);

        public void SetExtraParameter(string adUnitId, string name, string value) { }
        public void SetLocalExtraParameter(string adUnitId, string name, object value) { }
        public void SetPlacement(string adUnitId, string? placement) { }
        public void SetCustomData(string adUnitId, string customData) { }
        public void SetBackgroundColor(string adUnitId, Color color) { }
        public void SetPosition(string adUnitId, BannerPosition position) { }
        /// <summary>
        /// The banner overload; unlike the full-screen one above, it reports nothing.
        /// </summary>
        public void Show(string adUnitId) { }
        public void Hide(string adUnitId) { }
        public void Destroy(string adUnitId) { }
    }
}
