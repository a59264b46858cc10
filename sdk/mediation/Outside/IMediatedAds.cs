namespace Tarvo.Sdk.MediationMax;

/// <summary>One format of the mediation SDK. Each callback names the ad unit first.</summary>
public interface IMediatedAds
{
    event Action<string, MediatedAd>? Loaded;
    event Action<string, MediationError>? LoadFailed;
    event Action<string, MediatedAd>? Clicked;
    event Action<string, MediatedAd>? RevenuePaid;

    void SetExtraParameter(string adUnitId, string name, string value);

    /// <summary>Hands an object of another SDK, such as a bid, to the unit's next load.</summary>
    void SetLocalExtraParameter(string adUnitId, string name, object value);
}
