namespace Vexaro.Cloud;

/// <summary>A request failed, or its answer was not what the tool stores.</summary>
public sealed class CloudException(string message) : Exception(message);
