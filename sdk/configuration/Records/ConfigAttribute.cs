namespace Tarvo.Sdk.Configuration;

/// <summary>Marks a configuration record. Only the id matters at run time; the rest guides the catalog's editor.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigAttribute(string id) : Attribute
{
    /// <summary>The record's member name in the catalog.</summary>
    public string Id => id;

    public bool IsReadOnly { get; set; }
    public bool CanCreateManually { get; set; } = true;
    public string? ProjectSettingsTabPath { get; set; }
}
