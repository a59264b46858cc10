namespace Broodkeeper.Art;

/// <summary>A body wound in silk: 2.2 long on y and 1 thick, centred on its origin, with the head at the top.</summary>
public static class CocoonArt
{
    private const int Sides = 6;
    internal static readonly Color Silk = Color.White;
    internal static readonly Color Thread = Color.Hex(0xc9b8e8);

    /// <summary>The girth from the feet to the crown: ankles, hips, shoulders, neck and head.</summary>
    private static readonly (float Radius, float Y)[] Outline =
    [
        (0, -1.12f),
        (0.34f, -0.98f),
        (0.41f, -0.62f),
        (0.53f, -0.26f),
        (0.57f, 0.2f),
        (0.39f, 0.54f),
        (0.42f, 0.9f),
        (0, 1.12f),
    ];

    /// <summary>The legs, the trunk and the head, for a cocoon that wriggles.</summary>
    public static IReadOnlyList<Mesh> Segments { get; } =
    [
        new(b => Wind(b, [.. Outline[..4], (0, -0.05f)])),
        new(b => Wind(b, [(0, -0.5f), .. Outline[3..6], (0, 0.7f)])),
        new(b => Wind(b, [(0, 0.35f), .. Outline[5..]])),
    ];

    public static Mesh Mesh { get; } = new(b => Wind(b, Outline));

    public static Node Create(Node parent)
    {
        var node = parent.AddChild("Cocoon");
        node.Add(new MeshRenderer(Mesh));
        return node;
    }

    /// <summary>Each turn is shaded where it slips under the next, and slants against its neighbours.</summary>
    private static void Wind(MeshBuilder b, (float Radius, float Y)[] rings)
    {
        b.Paint(Silk, 0.35f);
        for (var ring = 0; ring < rings.Length - 1; ring++)
        for (var side = 0; side < Sides; side++)
        {
            var (p, q, r, s) = (At(ring, side), At(ring, side + 1), At(ring + 1, side + 1), At(ring + 1, side));
            b.Triangle(p, Thread, q, Thread, r, Silk).Triangle(p, Thread, r, Silk, s, Silk);
        }

        Vector3 At(int ring, int side)
        {
            var (radius, y) = rings[ring];
            var spoke = Vector3.FromYaw((side + 0.5f) * 360 / Sides) * radius;
            return spoke with { Y = y + (spoke.X + spoke.Z) * MathF.Sin(y * 8) * 0.2f };
        }
    }
}
