namespace Broodkeeper.Art;

/// <summary>A place on the player's body for one type of extra part.</summary>
public sealed record MeshObject(MeshType MeshType, MeshRenderer Renderer)
{
    public void SetActive(bool value) => Renderer.Node.SetActive(value);

    public void UpdateMesh(Mesh mesh, Material material, MeshTransform transform)
    {
        (Renderer.Mesh, Renderer.Material) = (mesh, material);
        Renderer.Node.LocalPosition = transform.Position;
        Renderer.Node.LocalRotation = Quaternion.Euler(transform.Rotation);
        Renderer.Node.LocalScale = transform.Scale;
    }
}
