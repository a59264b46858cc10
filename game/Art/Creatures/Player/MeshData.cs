namespace Broodkeeper.Art;

/// <summary>An extra part of a skin.</summary>
public sealed record MeshData(MeshType MeshType, Mesh Mesh)
{
    public MeshTransform Transform { get; init; } = new();
}
