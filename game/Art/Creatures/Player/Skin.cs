namespace Broodkeeper.Art;

/// <summary>How the player looks in one mutation branch at one overall level.</summary>
public sealed record Skin(int MutationBranchId, int PlayerLevel, SpiderShape MainMesh, IReadOnlyList<MeshData> Meshes)
{
    public Material Material { get; init; } = new();

    /// <summary>Parts without an entry wear the body's material.</summary>
    public IReadOnlyDictionary<MeshType, Material> CustomMaterials { get; init; } =
        new Dictionary<MeshType, Material>();
}
