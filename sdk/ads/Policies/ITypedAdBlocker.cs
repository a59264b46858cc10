namespace Tarvo.Sdk.Ads;

/// <summary>Says what the policies allow now, for one kind of ad.</summary>
internal interface ITypedAdBlocker
{
    bool IsAdAllowed();

    bool CanPreloadAd();

    bool CanShowAd();

    string CreateCannotShowAdMessage();
}
