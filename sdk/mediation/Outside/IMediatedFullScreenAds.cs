namespace Tarvo.Sdk.MediationMax;

/// <summary>The mediation SDK's interstitials, and what its rewarded videos share with them.</summary>
public interface IMediatedFullScreenAds : IMediatedAds
{
    event Action<string, MediatedAd>? Displayed;
    event Action<string, MediationError, MediatedAd>? DisplayFailed;
    event Action<string, MediatedAd>? Hidden;

    bool IsReady(string adUnitId);

    /// <summary>Returns at once; exactly one of the two load callbacks follows.</summary>
    void Load(string adUnitId);

    void Show(string adUnitId, string? placement, string customData);
}
