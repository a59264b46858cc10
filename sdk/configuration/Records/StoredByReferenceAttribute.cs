namespace Tarvo.Sdk.Configuration;

/// <summary>Marks a member whose identity matters. JSON cannot keep that, so the member is left out.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredByReferenceAttribute : Attribute;
