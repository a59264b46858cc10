namespace Vexaro.Cloud;

/// <summary>Where the backend is and how to be let in. Not a record, whose printed form would hold the key.</summary>
public sealed class ParseInitializationData : ICloudInitData
{
    public required string ServerURI { get; init; }
    public required string ApplicationID { get; init; }
    public required string Key { get; init; }

    /// <summary>None unless all three variables are set. They are not options, which other users could read.</summary>
    public static ParseInitializationData? FromEnvironment() =>
        (Read("URL"), Read("APP_ID"), Read("KEY")) is ({ Length: > 0 } url, { Length: > 0 } id, { Length: > 0 } key)
            ? new()
            {
                ServerURI = url,
                ApplicationID = id,
                Key = key,
            }
            : null;

    private static string? Read(string name) => Environment.GetEnvironmentVariable($"BROODKEEPER_CLOUD_{name}")?.Trim();
}
