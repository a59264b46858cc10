namespace TarvoGames.Zentile;

/// <summary>The share of players, from 0 to 1, whose events are reported. A player is always in or always out.</summary>
public abstract class SamplingConfig
{
    [JsonProperty("default")]
    public double Default { get; set; } = 1;

    /// <summary>Shares by event name.</summary>
    [JsonProperty("override")]
    public Dictionary<string, double>? Override { get; set; } = [];

    [JsonProperty("editor_disable_sampling")]
    public bool EditorDisableSampling { get; set; } = true;

    internal bool Includes(string eventName) =>
        (EditorDisableSampling && SdkRuntime.Current.Settings.IsEditor)
        || Identifiers.SamplingRank < (Override?.GetValueOrDefault(eventName, Default) ?? Default);
}
