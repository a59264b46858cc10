namespace Broodkeeper.Art;

/// <summary>An extra part of a skin, placed on the bone that carries its type; the rotation is Euler degrees.</summary>
public sealed record SkinPart(MeshType MeshType, Mesh Mesh)
{
    public Vector3 Position { get; init; }
    public Vector3 Rotation { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
}
