namespace Tarvo.Sdk.CorvaneConfiguration;

/// <summary>The bindings that come with the SDK's modules.</summary>
[Config("sdk-cohortix-bindings", IsReadOnly = true, CanCreateManually = false)]
public sealed class CohortixBindingsConfig
{
    /// <summary>Null only in a broken catalog, which fails the start.</summary>
    public List<ConfigBinding?>? Bindings { get; set; } = [];
}
