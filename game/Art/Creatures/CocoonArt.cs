namespace Broodkeeper.Art;

/// <summary>A body wound in silk: 2.2 long on y and 1 thick, centred on its origin, with the head at the top.</summary>
public static class CocoonArt
{
    private const int Sides = 6;
    internal static readonly Color Silk = Palette.Silk;
    internal static readonly Color Thread = Color.Hex(0xc9b8e8);

    /// <summary>The legs, the trunk and the head, for a cocoon that wriggles.</summary>
    public static IReadOnlyList<Mesh> Segments { get; } =
    [
        new(b => Wind(b, [(0, -1.1f), (0.3f, -0.92f), (0.44f, -0.35f), (0, -0.15f)], -0.62f, 0.43f, 20)),
        new(b => Wind(b, [(0, -0.55f), (0.44f, -0.35f), (0.56f, 0.2f), (0.38f, 0.55f), (0, 0.7f)], 0.02f, 0.57f, -22)),
        new(b => b.Paint(Silk, 0.3f).Lathe(default, [(0, 0.4f), (0.38f, 0.55f), (0.4f, 0.88f), (0, 1.1f)], Sides)),
    ];

    public static Mesh Mesh { get; } =
        new(b =>
        {
            Wind(
                b,
                [(0, -1.1f), (0.3f, -0.92f), (0.56f, 0.2f), (0.39f, 0.55f), (0.4f, 0.88f), (0, 1.1f)],
                -0.5f,
                0.45f,
                20
            );
            Band(b, 0.05f, 0.58f, -22);
        });

    public static Node Create(Node parent)
    {
        var node = parent.AddChild("Cocoon");
        node.Add(new MeshRenderer(Mesh));
        return node;
    }

    private static void Wind(MeshBuilder b, ReadOnlySpan<(float, float)> profile, float y, float radius, float tilt)
    {
        b.Paint(Silk, 0.3f).Mottle(0.04f).Lathe(default, profile, Sides, capped: false);
        Band(b, y, radius, tilt);
    }

    private static void Band(MeshBuilder b, float y, float radius, float tilt) =>
        b.Paint(Thread, 0.1f)
            .Lathe(
                new(0, y, 0),
                [(radius, -0.06f), (radius + 0.02f, 0.06f)],
                Sides,
                new(tilt / 2, 0, tilt),
                capped: false
            );
}
