namespace Tarvo.Sdk.Configuration;

/// <summary>A type was used as a configuration record that cannot be one.</summary>
public sealed class InvalidConfigTypeException(Type type, string reason)
    : Exception($"Type {type.FullName} is an invalid config type. {reason}");
