namespace TarvoGames.Zentile;

/// <summary>What was upgraded.</summary>
public enum ItemUpgradeType
{
    Item = 0,
    Upgrade = 1,
}
