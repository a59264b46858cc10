namespace TarvoGames.Zentile;

/// <summary>A service that must act at the mediation's start-up and before its loads.</summary>
public abstract class AppLovinPreInitializationService(string serviceName)
{
    /// <summary>Add a service here before the SDK starts.</summary>
    [field: HostScoped]
    public static List<AppLovinPreInitializationService> Subscribers => field ??= [];

    public string ServiceName => serviceName;

    public abstract void BeforeInitialization();

    public abstract Task BeforeBannerLoad(string adUnitId);

    public abstract Task BeforeInterstitialLoad(string adUnitId);

    public abstract Task BeforeRewardedVideoLoad(string adUnitId);
}
