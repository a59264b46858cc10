namespace TarvoGames.Zentile;

/// <summary>What analytics back-ends and attribution services both hear of.</summary>
public interface IReportingService
{
    void TrackAdRevenue(AdRevenueData revenue);

    void SetConsents(UserConsents consents);

    void OnApplicationPause(bool paused) { }
}
