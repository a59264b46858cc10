namespace Tarvo.Sdk.CorvaneConfiguration;

/// <summary>The bindings that the game's developers add by hand.</summary>
[Config("sdk-cohortix", ProjectSettingsTabPath = "TARVO/Cohortix/Patch Source")]
public sealed class CohortixConfig
{
    /// <summary>Null only in a broken catalog, which fails the start.</summary>
    public List<ConfigBinding?>? ConfigBindings { get; set; } = [];
}
