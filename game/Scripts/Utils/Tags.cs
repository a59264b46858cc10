namespace Broodkeeper.Utils;

/// <summary>The tags by which triggers and sensors know each other.</summary>
public static class Tags
{
    public const string Barn = "Barn";
    public const string Hole = "Hole";
}
