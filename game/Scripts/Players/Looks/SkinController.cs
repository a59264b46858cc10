namespace Broodkeeper.Players;

/// <summary>Dresses the player in the skin of its branch and level.</summary>
public sealed class SkinController : Behaviour
{
    public required PlayerHealth PlayerHealth { get; init; }
    public required SpiderRig Mesh { get; init; }

    /// <summary>The places on the body for a skin's extra parts.</summary>
    public required IReadOnlyDictionary<MeshType, MeshRenderer> MeshObjects { get; init; }

    public required IReadOnlyList<PlayerSkin> Skins { get; init; }

    /// <summary>Without such a skin the body keeps its look and loses its extra parts.</summary>
    public void SetSkin(int mutationId, int level)
    {
        HideParts();
        if (Skins.FirstOrDefault(skin => (skin.MutationBranchId, skin.PlayerLevel) == (mutationId, level)) is { } found)
            Wear(found);
        PlayerHealth.BlinkMaterials = [Mesh.Material];
        PlayerHealth.BlinkInit();
    }

    protected override void OnCreated() => HideParts();

    private void Wear(PlayerSkin skin)
    {
        (Mesh.Shape, Mesh.Material) = (skin.MainMesh, skin.Material.Copy());
        foreach (var part in skin.Meshes)
        {
            if (!MeshObjects.TryGetValue(part.MeshType, out var place))
                continue;
            place.Mesh = part.Mesh;
            place.Material = skin.CustomMaterials.GetValueOrDefault(part.MeshType)?.Copy() ?? Mesh.Material;
            place.Node.LocalPosition = part.Position;
            place.Node.LocalRotation = Quaternion.Euler(part.Rotation);
            place.Node.LocalScale = part.Scale;
            place.Node.SetActive(true);
        }
    }

    private void HideParts()
    {
        foreach (var place in MeshObjects.Values)
            place.Node.SetActive(false);
    }
}
