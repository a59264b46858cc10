namespace Tarvo.Sdk.MediationMax;

/// <summary>Marks for this run, and marks that are on the disk at once so as to outlive a crash.</summary>
internal sealed class AnalyticsDataStore
{
    private readonly Dictionary<string, AnalyticsData> _sessionStore = [];

    public void SetSession(string key, AnalyticsData data) => _sessionStore[key] = data;

    public AnalyticsData? TryGetSession(string key) => _sessionStore.GetValueOrDefault(key);

    public void RemoveSession(string key) => _sessionStore.Remove(key);

    public void SetPersistent(string key, AnalyticsData data)
    {
        Prefs.Current.SetString(key, JsonConvert.SerializeObject(data));
        Prefs.Current.Flush();
    }

    public AnalyticsData? TryGetPersistent(string key) =>
        Prefs.Current.TryRead(key, PlainJson.Read<AnalyticsData>, out var data) ? data : null;

    public void RemovePersistent(string key)
    {
        if (!Prefs.Current.HasKey(key))
            return;
        Prefs.Current.Delete(key);
        Prefs.Current.Flush();
    }
}
