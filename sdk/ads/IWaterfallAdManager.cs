namespace Tarvo.Sdk.Ads;

/// <summary>What a front knows about its loaded ad.</summary>
public interface IWaterfallAdManager
{
    AdPlacementConfig? LoadedAdConfig { get; }

    bool IsAdAvailable(out AdUnavailableReason reason);
}
