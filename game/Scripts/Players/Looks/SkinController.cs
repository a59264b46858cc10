namespace Broodkeeper.Players;

/// <summary>Dresses the player in the skin of its branch and level.</summary>
public sealed class SkinController : Behaviour
{
    public required PlayerHealth PlayerHealth { get; init; }
    public required SpiderRig Mesh { get; init; }

    /// <summary>The places on the body for a skin's extra parts.</summary>
    public required IReadOnlyList<MeshObject> MeshObjects { get; init; }

    public required IReadOnlyList<Skin> Skins { get; init; }

    /// <summary>Without such a skin the body keeps its look and loses its extra parts.</summary>
    public void SetSkin(int mutationId, int level)
    {
        HideParts();
        if (Skins.FirstOrDefault(skin => (skin.MutationBranchId, skin.PlayerLevel) == (mutationId, level)) is { } found)
            found.Dress(Mesh, MeshObjects);
        PlayerHealth.BlinkMaterials = [Mesh.Material];
        PlayerHealth.BlinkInit();
    }

    protected override void OnCreated() => HideParts();

    private void HideParts()
    {
        foreach (var place in MeshObjects)
            place.SetActive(false);
    }
}
