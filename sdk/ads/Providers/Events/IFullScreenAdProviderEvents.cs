namespace Tarvo.Sdk.Ads;

/// <summary>How a show goes: shown and then hidden, or failed instead.</summary>
public interface IFullScreenAdProviderEvents : IAdProviderEvents
{
    event Action<IAdInfo>? AdShown;
    event Action<IAdInfo>? AdShowFailed;
    event Action<IAdInfo>? AdHidden;
}
