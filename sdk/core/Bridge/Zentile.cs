namespace TarvoGames.Zentile;

/// <summary>The game's way in to the SDK.</summary>
public static class Zentile
{
    [field: HostScoped]
    public static TarvoBridge Bridge => field ??= new();

    /// <summary>The ad core, once the second phase of start-up has made it.</summary>
    public static IAdverts? Ads => Bridge.Adverts;
}
