namespace TarvoGames.Zentile;

/// <summary>The ad that an event of <see cref="Events"/> is about. Its placement id is the id of the ad unit.</summary>
public readonly record struct AdInfo(string? PlacementId, AdType AdType, AdPlacementType AdPlacementType)
{
    public static implicit operator string?(AdInfo info) => info.PlacementId;

    public override string ToString() => $"[{AdType} - {PlacementId} - {AdPlacementType}]";
}
