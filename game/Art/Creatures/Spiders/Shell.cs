namespace Broodkeeper.Art;

/// <summary>An egg-shaped body lying along z whose facets carry its markings, so that they cost no triangles.</summary>
public sealed record Shell(Vector3 Center, Vector3 Radii)
{
    private const float BellyShade = 0.65f;

    /// <summary>Above 0 the rear is fatter than the front; below 0 it comes to a point.</summary>
    public float Taper { get; init; }

    /// <summary>A point of the surface: from 0 at the front to 1 at the rear, and degrees down from the spine.</summary>
    public Vector3 At(float along, float around)
    {
        var (girth, depth) = MathF.SinCos(along * MathF.PI);
        var (across, up) = MathF.SinCos(around * Maths.DegToRad);
        girth *= 1 - Taper * depth;
        return Center + Radii * new Vector3(across * girth, up * girth, depth);
    }

    public Vector3 Normal(float along, float around) => ((At(along, around) - Center) / (Radii * Radii)).Normalized;

    /// <summary>
    /// Each row is a band, front to rear, and each letter a triangle of the right side, spine to belly: '.' is the
    /// coat, '-' the trim and 'o' the glowing mark. The slants alternate, so rows 1 and 2 can make a diamond.
    /// </summary>
    public MeshBuilder Model(MeshBuilder builder, Coat coat, params string[] rows) =>
        builder.Mirrored(b =>
        {
            var columns = rows[0].Length / 2;
            for (var row = 0; row < rows.Length; row++)
            for (var column = 0; column < columns; column++)
            {
                var (front, rear) = ((float)row / rows.Length, (row + 1f) / rows.Length);
                var (high, low) = (180f * column / columns, 180f * (column + 1) / columns);
                var (p, q, r, s) = (At(front, high), At(front, low), At(rear, low), At(rear, high));
                var pointsBack = (row + column) % 2 == 0;
                Facet(b, coat, rows[row][column * 2], p, pointsBack ? q : r, s);
                Facet(b, coat, rows[row][column * 2 + 1], pointsBack ? s : p, q, r);
            }
        });

    /// <summary>A pointed growth standing out of the surface and swept back by <paramref name="rake"/>.</summary>
    public MeshBuilder Thorn(
        MeshBuilder b,
        float along,
        float around,
        float length,
        float radius,
        float rake = 0.3f,
        int sides = 3
    )
    {
        var (normal, foot) = (Normal(along, around), At(along, around));
        var tip = foot + (normal - Vector3.UnitZ * rake).Normalized * length;
        return b.Limb(foot - normal * 0.07f, tip, radius, 0, sides, capped: false);
    }

    private void Facet(MeshBuilder builder, Coat coat, char letter, Vector3 a, Vector3 b, Vector3 c)
    {
        var (color, glow) = letter switch
        {
            'o' => (coat.Mark, 0.7f),
            '-' => (coat.Trim, 0.3f),
            _ => (coat.Main, 0.3f),
        };
        builder.Paint(color, glow).Triangle(a, Shaded(a), b, Shaded(b), c, Shaded(c));

        Color Shaded(Vector3 point) => color * Maths.Lerp(BellyShade, 1, 0.6f + (point.Y - Center.Y) / Radii.Y / 2);
    }
}
