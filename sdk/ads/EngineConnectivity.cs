namespace Tarvo.Sdk.Ads;

/// <summary>Reachability as the application reports it.</summary>
internal sealed class EngineConnectivity : IConnectivity
{
    public bool IsInternetReachable => SdkRuntime.Current.Settings.IsInternetReachable();
}
