namespace Broodkeeper.Engine;

/// <summary>What a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _x;
    private readonly Vector4 _y;
    private readonly Vector4 _z;
    private readonly Vector4 _w;
    private readonly Vector3 _eye;
    private readonly Vector3 _groundward;

    public Frustum(Camera camera, Vector3 sunDirection)
    {
        (_eye, _groundward) = (camera.Node.Position, sunDirection / -sunDirection.Y);
        var clip = Matrix4x4.Transpose(camera.ViewProjection);
        // One plane to a lane, so that a sphere is tried against all four at once.
        var sides = Matrix4x4.Transpose(
            Matrix4x4.Create(Unit(clip.W + clip.X), Unit(clip.W - clip.X), Unit(clip.W + clip.Y), Unit(clip.W - clip.Y))
        );
        (_x, _y, _z, _w) = (sides.X, sides.Y, sides.Z, sides.W);
    }

    public bool Sees(Vector3 center, float radius, bool orItsShadow) =>
        (Touches(center, radius) || (orItsShadow && Touches(center + _groundward * center.Y, radius)))
        && Vector3.Distance(center, _eye) - radius < Camera.Far;

    /// <summary>Whether a box, or its shadow, is in view once a matrix has placed it in the world.</summary>
    /// <remarks>Tighter than a sphere for what is broad and flat, such as a stretch of ground.</remarks>
    public bool Sees(Vector3 min, Vector3 max, in Matrix4x4 matrix, bool orItsShadow)
    {
        var center = Vector3.Transform((min + max) / 2, matrix);
        var half = (max - min) / 2;
        // Half the size, along each of the world's axes, of the upright box that holds the placed one.
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        var groundward = _groundward * reach.Y;
        var shadowReach = new Vector3(reach.X + MathF.Abs(groundward.X), 0, reach.Z + MathF.Abs(groundward.Z));
        return (Touches(center, reach) || (orItsShadow && Touches(center + _groundward * center.Y, shadowReach)))
            && Vector3.Distance(center, _eye) - reach.Length() < Camera.Far;
    }

    private bool Touches(Vector3 center, Vector3 reach) =>
        Vector4.GreaterThanAll(
            _x * center.X + _y * center.Y + _z * center.Z + _w,
            -(Vector4.Abs(_x) * reach.X + Vector4.Abs(_y) * reach.Y + Vector4.Abs(_z) * reach.Z)
        );

    private bool Touches(Vector3 center, float radius) =>
        Vector4.GreaterThanAll(_x * center.X + _y * center.Y + _z * center.Z + _w, new Vector4(-radius));

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}
