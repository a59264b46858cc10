/*
 * Builds the hat meshes, each once as a static property, so that wearers of the same hat share it.
 * A recipe draws in brow space, with the rim near zero and the face towards +z, and Hat moves the
 * result to the neck, where HumanRig hangs it on the head bone. Several hats start from Dome,
 * whose paint stays in force for the shapes chained after it.
 */
namespace Broodkeeper.Art;

/// <summary>Headwear, with the neck as the origin. From the game's camera it is most of what is seen of a human.</summary>
public static class Hats
{
    /// <summary>Hats sit back on the head, so that a face shows under them from above.</summary>
    private static readonly Vector3 Tilt = new(-18, 0, 0);
    /// <summary>
    /// Recipe space begins here, half a unit above the neck. Static initialisers run from top to
    /// bottom, so this and Tilt stay above the meshes: a recipe run while its mesh is constructed
    /// would otherwise read them unset.
    /// </summary>
    private static readonly Vector3 Brow = new(0, 0.5f, -0.01f);

    /// <summary>
    /// Lathe points are radius and height. The red band runs from (0.33, 0.1) to (0.29, 0.19), the
    /// points where the brim ends and the crown begins, so move both copies of a point together or
    /// a gap opens.
    /// </summary>
    public static Mesh Straw { get; } =
        Hat(b =>
            b.Paint(Color.Hex(0xe8b93e), Color.Hex(0xffe27a))
                .Lathe(default, [(0, 0), (0.72f, -0.03f), (0.33f, 0.1f)], 7, capped: false)
                .Lathe(default, [(0.29f, 0.19f), (0, 0.42f)], 7, capped: false)
                .Paint(Color.Hex(0xc9402f))
                .Lathe(default, [(0.33f, 0.1f), (0.29f, 0.19f)], 7, capped: false)
        );

    public static Mesh Beanie { get; } =
        Hat(b =>
            Dome(b, Color.Hex(0xd8322a), 0.41f, 0.42f)
                .Paint(Color.Hex(0xfff3e0), 0.4f)
                .Blob(new(0, 0.5f, 0), 0.17f, 4, 2)
        );

    /// <summary>
    /// The brim sets no paint and so keeps the dome's colour. Its inner edge, 0.4 wide at height
    /// 0.03, meets the dome's sloping side there.
    /// </summary>
    public static Mesh Helmet { get; } =
        Hat(b =>
            Dome(b, Color.Hex(0xffc21a), 0.42f, 0.36f)
                .Lathe(default, [(0.56f, -0.04f), (0.4f, 0.03f)], 6, capped: false)
                .Paint(Color.Hex(0xe6ffff), 1)
                .Blob(new(0, 0.2f, 0.38f), 0.19f, 4, 2)
        );

    public static Mesh PaperCap { get; } =
        Hat(b =>
            b.Paint(Color.Hex(0x4a9c9a), Color.Hex(0x7fd6cf))
                .Taper(new(0, -0.02f, 0), new(0.64f, 0.66f), new(0.74f, 0.76f), 0.3f)
        );

    /// <summary>
    /// The tube starts 0.45 below the brow, almost at the neck, so the hood wraps the head. The
    /// last radius of 0 closes it in a point behind.
    /// </summary>
    public static Mesh Hood { get; } =
        Hat(b =>
            b.Paint(Color.Hex(0xa82c1c), Color.Hex(0xf56a24))
                .Tube(
                    [
                        (new(0, -0.45f, -0.26f), 0.36f),
                        (new(0, 0.06f, -0.02f), 0.47f),
                        (new(0, 0.42f, -0.08f), 0.22f),
                        (new(0, 0.78f, -0.34f), 0),
                    ],
                    5,
                    false
                )
        );

    /// <summary>
    /// Three sides give the three corners. Both lathes need the same 60 degree turn to line up, and
    /// they share the ring (0.66, 0.16), which leaves a gold edge 0.14 wide around the dark crown.
    /// </summary>
    public static Mesh Tricorn { get; } =
        Hat(b =>
            b.Paint(Color.Hex(0xffcf4a))
                .Lathe(default, [(0.5f, -0.04f), (0.8f, 0.16f), (0.66f, 0.16f)], 3, new(0, 60, 0), capped: false)
                .Paint(Color.Hex(0x1c2a5e), Color.Hex(0x2d4290))
                .Lathe(
                    default,
                    [(0.66f, 0.16f), (0.34f, 0.14f), (0.28f, 0.34f), (0, 0.38f)],
                    3,
                    new(0, 60, 0),
                    capped: false
                )
                .Paint(Color.White, 0.6f)
                .Tube(
                    [
                        (new(-0.2f, 0.2f, 0.1f), 0.03f),
                        (new(-0.3f, 0.55f, -0.15f), 0.17f),
                        (new(-0.34f, 0.56f, -0.72f), 0),
                    ],
                    3,
                    false
                )
        );

    /// <summary>A shock of white hair, with goggles pushed up into it.</summary>
    public static Mesh Goggles { get; } =
        Hat(b =>
            b.Paint(Color.Hex(0xb9c6d6), Color.White, 0.4f)
                .Around(
                    7,
                    (m, i) =>
                        m.Limb(
                            new(0, 0.02f, 0.05f),
                            new(0, i == 0 ? 0.55f : 0.22f + i % 2 * 0.22f, i == 0 ? 0 : 0.66f),
                            0.25f,
                            0,
                            3,
                            false
                        )
                )
                .Paint(Color.Hex(0x35d9ff), 0.7f)
                .Mirrored(m => m.Blob(new(0.15f, 0.06f, 0.33f), 0.16f, 4, 2))
        );

    public static Mesh HornedCap { get; } =
        Hat(b =>
            Dome(b, Color.Hex(0x8e99ab), 0.4f, 0.32f)
                .Paint(Color.Hex(0xfff3d9), 0.4f)
                .Mirrored(m =>
                    m.Tube(
                        [(new(0.26f, 0.12f, 0), 0.12f), (new(0.56f, 0.2f, 0), 0.1f), (new(0.62f, 0.58f, 0.05f), 0)],
                        3,
                        false
                    )
                )
        );

    public static Mesh Cap { get; } =
        Hat(b =>
            Dome(b, Color.Hex(0x3f8fe0), 0.42f, 0.26f)
                .Paint(Color.Hex(0x2f6ba8))
                .Taper(new(0, -0.02f, 0.42f), new(0.46f, 0.34f), new(0.4f, 0.28f), 0.05f)
        );

    public static Mesh WhiteKerchief { get; } = Kerchief(Color.Hex(0xfff6e6));
    public static Mesh PinkKerchief { get; } = Kerchief(Color.Hex(0xff7f96));

    private static Mesh Kerchief(Color color) =>
        Hat(b =>
            Dome(b, color, 0.42f, 0.3f)
                .Mirrored(m => m.Limb(new(0.3f, 0.3f, -0.56f), new(0, 0.1f, -0.34f), 0.17f, 0, 3))
        );

    /// <summary>
    /// Recipe sizes come out 1.08 times larger: a crown 0.42 high stands about 0.45 above the brow,
    /// measured along the tilt.
    /// </summary>
    private static Mesh Hat(Action<MeshBuilder> recipe) => new(b => b.Group(Brow, Tilt, new Vector3(1.08f), recipe));

    /// <summary>
    /// A radius of 0.41 and a height of 0.42 give rings of 0.41 at -0.04 and 0.33 at 0.29, closing
    /// at 0.42. The builder is returned so that trim can be chained on.
    /// </summary>
    private static MeshBuilder Dome(MeshBuilder b, Color color, float radius, float height) =>
        b.Paint(color * 0.85f, color, 0.15f)
            .Lathe(default, [(radius, -0.04f), (radius * 0.8f, height * 0.68f), (0, height)], 6, capped: false);
}
