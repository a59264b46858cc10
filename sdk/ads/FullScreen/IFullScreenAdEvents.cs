namespace Tarvo.Sdk.Ads;

/// <summary>What becomes of shows, raised on the main thread in the provider's order.</summary>
public interface IFullScreenAdEvents : IAdEvents
{
    event Action<IAdInfo>? AdShown;
    event Action<IAdInfo>? AdShowFailed;
    event Action<IAdInfo>? AdHidden;
}
