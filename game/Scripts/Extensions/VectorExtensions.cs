namespace Broodkeeper.Extensions;

/// <summary>Points on a level circle. The angle is in degrees from +x towards +z.</summary>
public static class VectorExtensions
{
    public static Vector3 GetPointInRadius(this Vector3 centre, float angle, float radius)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        return centre + new Vector3(cos, 0, sin) * radius;
    }

    public static Vector3 GetPointInRandomRadius(this Vector3 centre, float angle, float minRadius, float maxRadius) =>
        centre.GetPointInRadius(angle, Rng.Game.Range(minRadius, maxRadius));
}
