namespace Tarvo.Sdk.Ads;

/// <summary>What a provider of banners reports.</summary>
public interface IBannerAdProviderEvents : IAdProviderEvents;
