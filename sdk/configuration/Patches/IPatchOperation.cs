namespace Tarvo.Sdk.Configuration;

/// <summary>A change to one record of the catalog.</summary>
public interface IPatchOperation
{
    string TargetConfigId { get; }

    /// <summary>Returns whether the record counts as changed.</summary>
    bool ApplyTo(JObject record);
}
