namespace TarvoGames.Zentile;

/// <summary>Sampling of analytics events.</summary>
[Config("sdk-analytics-sampling")]
public sealed class AnalyticsSamplingConfig : SamplingConfig;
