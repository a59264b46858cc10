/*
 * Models solids from equal rings of corners, kept in one flat array: Skin joins each ring to the
 * next and can fan caps over the ends. Plate does without rings and works from an outline. Each
 * shape runs between Begin, which enters its own space, and End, which leaves it and paints what
 * was added since. Unpaired, they would leave later shapes in the wrong space.
 */
namespace Broodkeeper.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Vector3 angles = default)
    {
        var footprint = new Vector2(size.X, size.Z);
        return Block(Begin(center, angles), footprint, footprint, -size.Y / 2, size.Y / 2);
    }

    /// <summary>A box on its foot with a top of another width and depth: a trough, a pyramid, a gabled roof.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Vector3 angles = default) =>
        Block(Begin(foot, angles), bottom, top, 0, height);

    /// <summary>A closed post on its foot.</summary>
    public MeshBuilder Prism(
        Vector3 foot,
        float radius,
        float topRadius,
        float height,
        int sides = 6,
        Vector3 angles = default
    ) => Lathe(foot, [(radius, 0), (topRadius, height)], sides, angles);

    /// <summary>
    /// The top ring shrinks to a point, where Emit drops the collapsed triangles: 5 sides leave 5 +
    /// 3 = 8.
    /// </summary>
    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 5, Vector3 angles = default) =>
        Prism(foot, radius, 0, height, sides, angles);

    /// <summary>Spins a profile, given from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(
        Vector3 foot,
        ReadOnlySpan<(float Radius, float Y)> profile,
        int sides = 8,
        Vector3 angles = default,
        bool capped = true
    )
    {
        var shape = Begin(foot, angles);
        var rings = new Vector3[profile.Length * sides];
        // Corner i belongs to ring i / sides. The radius reaches the corners, not the flats, so a
        // 4-sided post of radius 1 is about 1.41 wide across its flats.
        for (var i = 0; i < rings.Length; i++)
            rings[i] =
                Spoke(i % sides + 0.5f, sides) * profile[i / sides].Radius + Vector3.UnitY * profile[i / sides].Y;
        Skin(rings, sides, capped);
        return End(shape);
    }

    /// <summary>An ellipsoid of 2 × sides × (bands − 1) triangles. Lumpiness, up to about 0.3, makes rocks and bushes.</summary>
    public MeshBuilder Blob(
        Vector3 center,
        Vector3 radii,
        int sides = 6,
        int bands = 4,
        Vector3 angles = default,
        float lumpiness = 0
    )
    {
        var shape = Begin(center, angles);
        var rings = new Vector3[(bands + 1) * sides];
        for (var i = 0; i < rings.Length; i++)
        {
            var band = i / sides;
            var (width, depth) = MathF.SinCos(MathF.PI * band / bands);
            // Lumpy rings each turn half a step further than the one below, which staggers their
            // corners.
            var twist = lumpiness > 0 ? band * 0.5f : 0.5f;
            // The sine of a float π is not quite 0, so the poles are set to exactly 0. Each pole's
            // corners then share one point and one lump, and the blob stays closed without caps.
            var point = Spoke(i % sides + twist, sides) * (band % bands == 0 ? 0 : width) - Vector3.UnitY * depth;
            // At lumpiness 0.3 this scales a corner by 0.7 to 1.3. The seed ignores any group's
            // transform, so mirrored copies keep the same lumps.
            rings[i] = point * radii * (1 + lumpiness * Scatter(point + center + radii));
        }
        Skin(rings, sides, capped: false);
        return End(shape);
    }

    public MeshBuilder Blob(Vector3 center, float radius, int sides = 6, int bands = 4) =>
        Blob(center, new Vector3(radius), sides, bands);

    /// <summary>A tapering rod between two points; an end of radius 0 is a spike.</summary>
    public MeshBuilder Limb(
        Vector3 from,
        Vector3 to,
        float radius,
        float endRadius,
        int sides = 4,
        bool capped = true
    ) => Tube([(from, radius), (to, endRadius)], sides, capped);

    /// <summary>A rod bent through several points: a horn, a tail, a root.</summary>
    public MeshBuilder Tube(ReadOnlySpan<(Vector3 Point, float Radius)> path, int sides = 4, bool capped = true)
    {
        var shape = Begin();
        var rings = new Vector3[path.Length * sides];
        var across = Vector3.UnitX;
        for (var i = 0; i < path.Length; i++)
        {
            // Runs from the point before to the point after, or from the end itself. The two must
            // differ, as a zero vector has no direction.
            var along = Vector3.Normalize(
                path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point
            );
            // For a nearly vertical start this product would be almost zero, so x stays the
            // sideways direction.
            if (i == 0 && MathF.Abs(along.Y) < 0.99f)
                across = Vector3.Cross(Vector3.UnitY, along);
            // Carrying the sideways direction from ring to ring keeps the tube from twisting.
            var front = Vector3.Normalize(Vector3.Cross(across, along));
            across = Vector3.Cross(along, front);
            for (var side = 0; side < sides; side++)
            {
                var spoke = Spoke(side + 0.5f, sides) * path[i].Radius;
                rings[i * sides + side] = path[i].Point + across * spoke.X + front * spoke.Z;
            }
        }
        Skin(rings, sides, capped);
        return End(shape);
    }

    /// <summary>A plate cut to an outline in the xy plane, which may be concave: a blade, a shield, an arrow.</summary>
    public MeshBuilder Plate(Vector3 center, ReadOnlySpan<Vector2> outline, float thickness, Vector3 angles = default)
    {
        var shape = Begin(center, angles);
        // Anticlockwise in xy looks clockwise from +z, as a visible face must, so the front keeps
        // each triangle's order and the back swaps two corners.
        var corners = Outline.Anticlockwise(outline);
        var half = thickness / 2;
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            Face(new(a, -half), new(b, -half), new(b, half), new Vector3(a, half));
        }
        foreach (var (a, b, c) in Outline.Triangulate(corners))
        {
            Face(new(a, half), new(b, half), new(c, half), Color.White);
            Face(new(a, -half), new(c, -half), new(b, -half), Color.White);
        }
        return End(shape);
    }

    private static Vector3 Spoke(float step, int steps) => Vector3.FromYaw(360 * step / steps);

    private MeshBuilder Block((int, Matrix4x4) shape, Vector2 bottom, Vector2 top, float from, float to)
    {
        Span<Vector3> rings = stackalloc Vector3[8];
        for (var i = 0; i < rings.Length; i++)
        {
            var (half, y) = i < 4 ? (bottom / 2, from) : (top / 2, to);
            // Goes round from (+x, +z) to (+x, -z), (-x, -z) and (-x, +z); half.Y is depth along
            // z.
            rings[i] = new Vector3(i % 4 < 2 ? half.X : -half.X, y, i % 4 is 0 or 3 ? half.Y : -half.Y);
        }
        Skin(rings, 4, capped: true);
        return End(shape);
    }

    private void Skin(ReadOnlySpan<Vector3> rings, int sides, bool capped)
    {
        var last = rings.Length - sides;
        for (var i = 0; i < last; i++)
        {
            // Wraps within the ring: with 6 sides, corner 11 leads to 11 - 5 + 0 = 6, not 12.
            var next = i - i % sides + (i + 1) % sides;
            Face(rings[i], rings[next], rings[next + sides], rings[i + sides]);
        }
        // A fan of sides - 2 triangles fits only a convex ring. The first ring's runs backwards,
        // to face away from the solid.
        for (var i = 1; capped && i < sides - 1; i++)
        {
            Face(rings[0], rings[i + 1], rings[i], Color.White);
            Face(rings[last], rings[last + i], rings[last + i + 1], Color.White);
        }
    }
}
