namespace Broodkeeper.Art;

/// <summary>A kind's egg, whole and hatched: 1 unit wide, standing on its origin.</summary>
public sealed record EggLook(Mesh Whole, Mesh Hatched, Material Material);
