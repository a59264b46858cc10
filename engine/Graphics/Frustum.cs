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

    private bool Touches(Vector3 center, float radius) =>
        Vector4.GreaterThanAll(_x * center.X + _y * center.Y + _z * center.Z + _w, new Vector4(-radius));

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}
