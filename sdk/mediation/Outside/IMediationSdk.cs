namespace Tarvo.Sdk.MediationMax;

/// <summary>The outside ad-mediation SDK, as far as it is used here. Every callback comes on the main thread.</summary>
public interface IMediationSdk
{
    /// <summary>Raised once, some time after <see cref="Start"/>.</summary>
    event Action? Started;

    IMediatedRewardedAds Rewarded { get; }
    IMediatedFullScreenAds Interstitial { get; }
    IMediatedBanners Banner { get; }

    /// <summary>Medium rectangles: nothing here loads one, but their revenue can be heard.</summary>
    IMediatedAds MediumRectangle { get; }

    /// <summary>Empty when unknown.</summary>
    string CountryCode { get; }

    void SetUserConsent(bool hasConsented);

    void SetExtraParameter(string name, string value);

    void SetUserId(string userId);

    void Start(IReadOnlyList<string> adUnitIds);
}
