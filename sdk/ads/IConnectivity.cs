namespace Tarvo.Sdk.Ads;

/// <summary>Whether loading an ad is worth trying.</summary>
internal interface IConnectivity
{
    bool IsInternetReachable { get; }
}
