/*
 * Finds whether a line is blocked by taking its two ends into the space of each opaque instance
 * and testing them there against the mesh's triangles, so the vertices can be used as stored.
 */
namespace Broodkeeper.Tests;

/// <summary>Whether anything opaque that a frame drew stands on the straight line between two points.</summary>
internal static class SightLine
{
    public static bool IsBlocked(DrawList list, Vector3 from, Vector3 to)
    {
        foreach (var batch in list.Batches)
        foreach (var instance in batch.Style.Blend == Blend.Opaque ? batch.Instances : [])
        {
            Matrix4x4.Invert(
                Matrix4x4.Transpose(Matrix4x4.Create(instance.X, instance.Y, instance.Z, Vector4.UnitW)),
                out var toMesh
            );
            var (start, end) = (Vector3.Transform(from, toMesh), Vector3.Transform(to, toMesh));
            var vertices = batch.Style.Mesh.Vertices;
            for (var i = 0; i < vertices.Length; i += 3)
                if (Pierces(start, end, vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position))
                    return true;
        }
        return false;
    }

    /// <summary>
    /// The line must start on the front of the triangle and end strictly behind it, so a triangle
    /// met from its back does not block. The other three tests keep the end within the planes
    /// through the start and the triangle's edges.
    /// </summary>
    private static bool Pierces(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c) =>
        Side(a, b, c, from)
        && !Side(a, b, c, to)
        && Side(from, b, a, to)
        && Side(from, c, b, to)
        && Side(from, a, c, to);

    private static bool Side(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), point - a) >= 0;
}
