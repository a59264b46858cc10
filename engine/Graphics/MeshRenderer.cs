/*
 * Gives the stage a world sphere to test against the view, then hands mesh, matrix and material to
 * the draw list.
 */
namespace Broodkeeper.Engine;

/// <summary>Draws one mesh at its node, with a material of its own unless given one.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh? mesh = null, Material? material = null) =>
        (Mesh, Material, Shadow) = (mesh, material ?? new Material(), Shadow.Always);

    public Mesh? Mesh { get; set; }
    public Material Material { get; set; }

    public override (Vector3 Center, float Radius) Bounds
    {
        get
        {
            var matrix = Node.WorldMatrix;
            // With no mesh the radius is 0, which Stage.Draw leaves out; a radius of 3 scaled by
            // (1, 2, 1) becomes 6.
            return (Vector3.Transform(Mesh?.Center ?? default, matrix), (Mesh?.Radius ?? 0) * LargestScale(matrix));
        }
    }

    public override void Prepare() => Mesh?.Model();

    public override void Draw(DrawList list)
    {
        if (Mesh is not null)
            list.Add(Mesh, Node.WorldMatrix, Material);
    }
}
