namespace Tarvo.Sdk.Configuration;

/// <summary>Puts a property into a record's JSON whatever the visibility of its accessors.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ExposedAttribute : Attribute;
