namespace Tarvo.Sdk.Ads;

/// <summary>What a provider of any kind reports. It may raise from any thread.</summary>
public interface IAdProviderEvents
{
    event Action<IAdInfo>? AdLoaded;
    event Action<IAdInfo>? AdLoadFailed;
    event Action<IAdInfo>? AdClicked;
    event Action<AdRevenueData>? AdRevenuePaid;
}

/// <summary>How a show goes: shown and then hidden, or failed instead.</summary>
public interface IFullScreenAdProviderEvents : IAdProviderEvents
{
    event Action<IAdInfo>? AdShown;
    event Action<IAdInfo>? AdShowFailed;
    event Action<IAdInfo>? AdHidden;
}

/// <summary>A video watched to its end earns its reward before it is hidden.</summary>
public interface IRewardedAdProviderEvents : IFullScreenAdProviderEvents
{
    event Action<IAdInfo, IAdReward>? AdRewardEarned;
}

public interface IInterstitialAdProviderEvents : IFullScreenAdProviderEvents;

public interface IBannerAdProviderEvents : IAdProviderEvents;
