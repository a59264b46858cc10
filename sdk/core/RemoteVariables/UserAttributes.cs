namespace TarvoGames.Zentile;

/// <summary>Facts about the player that experiments may target. They reach the server in batches.</summary>
public static class UserAttributes
{
    [field: HostScoped]
    private static RequestBatcher Batcher => field ??= new();

    public static void SetAttribute(string key, object? value) => Batcher.Add([new(key, value)]);

    public static void SetAttributes(IReadOnlyDictionary<string, object?> attributes) => Batcher.Add(attributes);
}
