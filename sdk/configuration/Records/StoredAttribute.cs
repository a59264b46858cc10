namespace Tarvo.Sdk.Configuration;

/// <summary>Puts a field into a record's JSON although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
