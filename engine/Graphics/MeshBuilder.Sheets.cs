namespace Broodkeeper.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A convex face, seen only from the side where its corners run clockwise.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners) => Fan(corners, twoSided: false);

    /// <summary>A convex face seen from both sides: a leaf, a flag, a tent wall.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners) => Fan(corners, twoSided: true);

    /// <summary>A round face that looks up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides = 10, Vector3 angles = default)
    {
        var shape = Begin(center, angles);
        for (var i = 1; i < sides - 1; i++)
            Face(Spoke(0, sides) * radius, Spoke(i, sides) * radius, Spoke(i + 1, sides) * radius, Color.White);
        return End(shape);
    }

    /// <summary>A flat band that looks up.</summary>
    public MeshBuilder Ring(Vector3 center, float inner, float outer, int sides = 16, Vector3 angles = default) =>
        Lathe(center, [(outer, 0), (inner, 0)], sides, angles, capped: false);

    /// <summary>A disc that looks up and fades from a solid core to nothing at its rim, for a blended material.</summary>
    public MeshBuilder Halo(Vector3 center, float radius, float core = 0, int sides = 12, Vector3 angles = default)
    {
        var shape = Begin(center, angles);
        var (solid, clear) = (Color.White, new Color(1, 1, 1, 0));
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (Spoke(i, sides), Spoke(i + 1, sides));
            Triangle(a * core, solid, a * radius, clear, b * radius, clear);
            Triangle(a * core, solid, b * radius, clear, b * core, solid);
            if (i > 0 && i < sides - 1)
                Face(Spoke(0, sides) * core, a * core, b * core, solid);
        }
        return End(shape);
    }

    /// <summary>A strip through several points that faces up, or along <paramref name="facing"/>: silk, a strap.</summary>
    public MeshBuilder Ribbon(ReadOnlySpan<Vector3> path, float width, Vector3? facing = null, bool twoSided = true)
    {
        var shape = Begin();
        var (left, right) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < path.Length; i++)
        {
            var along = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(facing ?? Vector3.UnitY, along);
            across = (across == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(across)) * width / 2;
            if (i > 0)
                Face(left, path[i] - across, path[i] + across, right);
            if (i > 0 && twoSided)
                Face(right, path[i] + across, path[i] - across, left);
            (left, right) = (path[i] - across, path[i] + across);
        }
        return End(shape);
    }

    private MeshBuilder Fan(ReadOnlySpan<Vector3> corners, bool twoSided)
    {
        var shape = Begin();
        var shade = Shade(corners[0] + corners[1] + corners[2]);
        for (var i = 1; i < corners.Length - 1; i++)
        {
            Face(corners[0], corners[i], corners[i + 1], shade);
            if (twoSided)
                Face(corners[0], corners[i + 1], corners[i], shade);
        }
        return End(shape);
    }
}
