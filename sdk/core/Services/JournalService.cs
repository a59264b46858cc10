namespace TarvoGames.Zentile;

/// <summary>A service whose reports stay on this machine, as lines of a file in the data folder.</summary>
public abstract class JournalService<TSampling>(string fileName) : IReportingService
    where TSampling : SamplingConfig, new()
{
    private readonly JsonLinesFile _journal = new(Path.Combine("Analytics", fileName));
    private readonly IConfigHandle<TSampling> _sampling = Config.GetHandle<TSampling>();

    public void TrackAdRevenue(AdRevenueData revenue) => Write("ad_revenue", revenue);

    public void SetConsents(UserConsents consents) => Write("consents", consents);

    protected void Write(string name, object data)
    {
        _sampling.UpdateConfig();
        if (_sampling.Config.Includes(name))
            _journal.Append(name, data);
    }
}
