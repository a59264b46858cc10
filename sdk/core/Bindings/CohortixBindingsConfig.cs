namespace Tarvo.Sdk.CorvaneConfiguration;

/// <summary>The bindings that come with the SDK's modules.</summary>
[Config("sdk-cohortix-bindings", IsReadOnly = true, CanCreateManually = false)]
public sealed class CohortixBindingsConfig
{
    public List<ConfigBinding?> Bindings { get; set; } = [];
}
