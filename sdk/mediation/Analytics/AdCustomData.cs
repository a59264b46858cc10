namespace Tarvo.Sdk.MediationMax;

/// <summary>What goes with a full-screen ad besides: the player's progress, then the user properties by key.</summary>
internal sealed class AdCustomData(string adUnitId, string? placementName) : BannerCustomData(adUnitId, placementName)
{
    [JsonExtensionData]
    private readonly SortedDictionary<string, object> _analyticsProperties = new(
        Analytics.GetUserProperties().ToDictionary(property => property.Key, object (property) => property.Value),
        StringComparer.Ordinal
    );

    /// <summary>Seconds in the foreground in this run.</summary>
    [JsonProperty("total_playtime", Order = 1)]
    public double TotalPlayTime { get; } = GameClock.UnpausedUnscaledTime;

    [JsonProperty("level", Order = 2)]
    public int Level { get; } = Analytics.CurrentLevelId;

    [JsonProperty("app_version", Order = 3)]
    public string AppVersion { get; } = SdkRuntime.Current.Settings.AppVersion;
}
