namespace Broodkeeper.Art;

/// <summary>A body wound in silk: 2.2 long on y and 1 thick, centred on its origin, with a face peeping out towards −z at the top.</summary>
public static class CocoonArt
{
    private const int Sides = 6;
    internal static readonly Color Silk = Color.White;
    internal static readonly Color Thread = Color.Hex(0xc4bce0);
    private static readonly Color Skin = Color.Hex(0xffc79a);
    private static readonly Color Boot = Color.Hex(0x8a5230);

    private static readonly Vector3 Facing = new(-90, 0, 0);

    /// <summary>The girth from the feet up: ankles, knees, hips, shoulders and neck.</summary>
    private static readonly (float Radius, float Y)[] Outline =
    [
        (0, -1),
        (0.3f, -0.9f),
        (0.44f, -0.55f),
        (0.54f, -0.2f),
        (0.55f, 0.2f),
        (0.3f, 0.56f),
    ];

    /// <summary>The legs, the trunk and the head, for a cocoon that wriggles.</summary>
    public static IReadOnlyList<Mesh> Segments { get; } =
    [
        new(b => Wind(Boots(b), [.. Outline[..4], (0, -0.05f)])),
        new(b => Wind(b, [(0, -0.5f), .. Outline[3..]])),
        new(b => Head(b)),
    ];

    public static Mesh Mesh { get; } = new(b => Wind(Boots(Head(b)), Outline));

    public static Node Create(Node parent)
    {
        var node = parent.AddChild("Cocoon");
        node.Add(new MeshRenderer(Mesh) { IsInked = true });
        return node;
    }

    private static MeshBuilder Head(MeshBuilder b) =>
        b.Paint(Thread, Silk, 0.45f)
            .Lathe(default, [(0.2f, 0.46f), (0.46f, 0.72f), (0.42f, 1.02f), (0, 1.22f)], Sides, capped: false)
            .Paint(Skin, 0.7f)
            .Disc(new(0, 0.85f, -0.42f), 0.29f, 6, Facing)
            .Paint(Palette.Charcoal)
            .Mirrored(m => m.Disc(new(0.12f, 0.87f, -0.44f), 0.075f, 4, Facing));

    private static MeshBuilder Boots(MeshBuilder b) =>
        b.Paint(Boot, 0.3f).Mirrored(m => m.Limb(new(0.08f, -0.7f, 0), new(0.2f, -1.22f, 0.08f), 0, 0.2f, 3));

    /// <summary>Each turn is shaded where it slips under the next, and slants against its neighbours.</summary>
    private static void Wind(MeshBuilder b, (float Radius, float Y)[] rings)
    {
        b.Paint(Silk, 0.45f);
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
