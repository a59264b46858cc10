namespace Tarvo.Sdk.CorvaneConfiguration;

/// <summary>Sends a tested parameter to a place in a configuration record.</summary>
public sealed class ConfigBinding
{
    public string CohortixVariableName { get; set; } = "";
    public string ConfigId { get; set; } = "";

    /// <summary>Empty for the whole record.</summary>
    public string ConfigPropertyPath { get; set; } = "";

    public PropertyPath PropertyPath => PropertyPath.Parse(ConfigPropertyPath);

    public bool IsValid =>
        !string.IsNullOrEmpty(CohortixVariableName)
        && !string.IsNullOrEmpty(ConfigId)
        && PropertyPath.TryParse(ConfigPropertyPath, out _);
}
