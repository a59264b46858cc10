namespace Broodkeeper.Art;

/// <summary>How the player looks in one mutation branch at one overall level.</summary>
public sealed record Skin(int MutationBranchId, int PlayerLevel, SpiderShape MainMesh, IReadOnlyList<MeshData> Meshes)
{
    public Material Material { get; init; } = new();

    /// <summary>Parts without an entry wear the body's material.</summary>
    public IReadOnlyDictionary<MeshType, Material> CustomMaterials { get; init; } =
        new Dictionary<MeshType, Material>();

    /// <summary>Gives the body this look and shows each of the skin's parts in its places on it.</summary>
    public void Dress(SpiderRig body, IEnumerable<MeshObject> places)
    {
        (body.Shape, body.Material) = (MainMesh, Material.Copy());
        foreach (var part in Meshes)
        foreach (var place in places.Where(place => place.MeshType == part.MeshType))
        {
            var material = CustomMaterials.GetValueOrDefault(part.MeshType)?.Copy() ?? body.Material;
            place.UpdateMesh(part.Mesh, material, part.Transform);
            place.SetActive(true);
        }
    }
}
