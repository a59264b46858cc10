namespace Tarvo.Sdk.Cohortix;

/// <summary>What a developer may ask of the server with each request.</summary>
public sealed class DebugOptions
{
    public bool ForceConfigRefresh { get; set; }
    public bool ShowUserAttributesWarnings { get; set; }
}
