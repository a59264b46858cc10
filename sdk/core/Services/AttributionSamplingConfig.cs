namespace TarvoGames.Zentile;

/// <summary>Sampling of attribution events.</summary>
[Config("sdk-attribution-sampling")]
public sealed class AttributionSamplingConfig : SamplingConfig;
