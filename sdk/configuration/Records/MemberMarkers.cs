namespace Tarvo.Sdk.Configuration;

/// <summary>Puts a field into a record's JSON although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Puts a property into a record's JSON whatever the visibility of its accessors.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ExposedAttribute : Attribute;

/// <summary>Marks a member whose identity matters. JSON cannot keep that, so the member is left out.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredByReferenceAttribute : Attribute;
