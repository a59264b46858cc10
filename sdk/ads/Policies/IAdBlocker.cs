namespace Tarvo.Sdk.Ads;

/// <summary>Says what the policies allow now, for any kind of ad.</summary>
public interface IAdBlocker
{
    bool IsAdTypeAllowed(AdType type);

    bool CanPreloadAd(AdType type);

    bool CanShowAd(AdType type);

    string CreateCannotShowAdMessage(AdType type);
}
