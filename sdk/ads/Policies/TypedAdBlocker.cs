/*
 * Binds a blocker to one ad type and forwards each question to it, so answers follow that
 * blocker's present policies.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>A blocker narrowed to one kind.</summary>
internal sealed class TypedAdBlocker(IAdBlocker adBlocker, AdType adType) : ITypedAdBlocker
{
    public bool IsAdAllowed() => adBlocker.IsAdTypeAllowed(adType);

    public bool CanPreloadAd() => adBlocker.CanPreloadAd(adType);

    public bool CanShowAd() => adBlocker.CanShowAd(adType);

    public string CreateCannotShowAdMessage() => adBlocker.CreateCannotShowAdMessage(adType);
}
