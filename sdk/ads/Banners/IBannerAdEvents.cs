namespace Tarvo.Sdk.Ads;

/// <summary>What becomes of banners, raised on the main thread.</summary>
public interface IBannerAdEvents : IAdEvents
{
    event Action<IAdInfo>? AdLoaded;
    event Action<IAdInfo>? AdLoadFailed;
}
