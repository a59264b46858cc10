namespace Tarvo.Sdk.Cohortix;

/// <summary>Tells tooling which live-operations environment something belongs to.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class EnvironmentAttribute(string environmentName) : Attribute
{
    public string EnvironmentName => environmentName;
}
