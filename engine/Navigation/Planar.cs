namespace Broodkeeper.Engine;

/// <summary>Geometry on the ground plane, where a point is (x, z).</summary>
public static class Planar
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>, seen from above.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var along = b - a;
        return a + along * Maths.Clamp01(Vector2.Dot(point - a, along) / MathF.Max(along.LengthSquared(), 1e-12f));
    }
}
