namespace TarvoGames.Zentile;

/// <summary>The tier of an ad's placement.</summary>
public enum AdPlacementType
{
    HighValue = 0,
    Default = 1,
    User = 2,
}
