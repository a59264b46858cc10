namespace Broodkeeper.Scenes;

/// <summary>One zone's ground: a rough circle, the fence before it (none for the meadow) and its camp slots.</summary>
public sealed record ZoneLayout(Biome Biome, Vector3 Centre, float Radius, FenceLayout? Fence, Vector3[] Slots);
