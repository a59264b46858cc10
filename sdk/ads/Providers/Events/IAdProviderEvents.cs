namespace Tarvo.Sdk.Ads;

/// <summary>What a provider of any kind reports. It may raise from any thread.</summary>
public interface IAdProviderEvents
{
    event Action<IAdInfo>? AdLoaded;
    event Action<IAdInfo>? AdLoadFailed;
    event Action<IAdInfo>? AdClicked;
    event Action<AdRevenueData>? AdRevenuePaid;
}
