namespace Broodkeeper.Engine;

/// <summary>The four sides of what a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _x;
    private readonly Vector4 _y;
    private readonly Vector4 _z;
    private readonly Vector4 _w;

    public Frustum(Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        // One plane to a lane, so that a sphere is tried against all four at once.
        var sides = Matrix4x4.Transpose(
            Matrix4x4.Create(Unit(clip.W + clip.X), Unit(clip.W - clip.X), Unit(clip.W + clip.Y), Unit(clip.W - clip.Y))
        );
        (_x, _y, _z, _w) = (sides.X, sides.Y, sides.Z, sides.W);
    }

    public bool Touches(Vector3 center, float radius) =>
        Vector4.GreaterThanAll(_x * center.X + _y * center.Y + _z * center.Z + _w, new Vector4(-radius));

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}
