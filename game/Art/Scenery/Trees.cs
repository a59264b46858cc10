/*
 * Models trees, bushes, stumps and logs from a few simple solids, each mesh built once and shared
 * by those who place it. Private recipes such as Broadleaf, Conifer, Shrub and DeadTree hold the
 * shapes, and the public properties mostly supply colours; Canopy and Spires instead build a new
 * mesh at each call. Some meshes contain others, as BerryBush does Bush and GreatPine does
 * PineCrown. Static initialisers run from top to bottom, so a mesh or array that another one reads
 * must stay above it, or the reader may find null. Sizes are in world units with the ground at
 * height 0, and parts overlap so that open ends stay hidden.
 */
namespace Broodkeeper.Art;

/// <summary>Trees and bushes.</summary>
public static class Trees
{
    // The tips of a dead tree's branches, and the sag of a thread between them.
    private static readonly Vector3[] Crown =
    [
        new(-1.6f, 3.3f, 0),
        new(-0.6f, 3.45f, 0),
        new(0.1f, 4.4f, 0),
        new(0.75f, 3.6f, 0),
        new(1.8f, 3.5f, 0),
    ];

    /// <summary>
    /// In each of these recipes the first colour is the shade and the second the sunlit green.
    /// Themes repeats the colours of several of them in its canopies and spires, which have to
    /// change along with them.
    /// </summary>
    public static Mesh Oak { get; } = Broadleaf(0x1f6640, 0x56a845);
    public static Mesh Lime { get; } = Broadleaf(0x3f8a38, 0xbcd84a);
    public static Mesh Maple { get; } = Broadleaf(0xc9622a, 0xffbf3c);
    public static Mesh Pine { get; } = Conifer(0x1c5c4c, 0x45a060);
    public static Mesh Spruce { get; } = Conifer(0x1b5158, 0x3c9078);
    public static Mesh Larch { get; } = Conifer(0x3a7040, 0x86b84c);
    /// <summary>
    /// BerryBush adds this mesh whole, so a change to the shape here can leave its berries floating
    /// or buried.
    /// </summary>
    public static Mesh Bush { get; } = Shrub(0x27703c, 0x5cac46);
    public static Mesh DarkBush { get; } = Shrub(0x1f6046, 0x489a52);

    /// <summary>
    /// Five open cones, each narrower and 1.15 higher than the last. The lowest runs from 1.7 to
    /// 4.1 and the next starts at 2.85, so each foot hides the tip below it; the top one ends at
    /// 6.3 + 1.92 = 8.22. The trunk in GreatPine ends at 3, inside the lowest cone, and so needs no
    /// cap.
    /// </summary>
    private static readonly Mesh PineCrown = new(b =>
    {
        var (shade, sunny) = (Color.Hex(0x1b5158), Color.Hex(0x3c9078));
        // The radius falls by 0.5 a tier, from 2.9 to 0.9, and would be negative at a seventh
        // tier. With nine sides a corner comes every 40 degrees, so a turn of 20 sets the corners
        // of one tier over the middle of the faces below. The lower tiers are lighter at the foot
        // than at the tip, which sets each rim off against the darker cone beneath.
        for (var tier = 0; tier < 5; tier++)
            b.Paint(Color.Lerp(shade, sunny, 0.5f + tier * 0.12f), Color.Lerp(shade, sunny, 0.2f + tier * 0.2f))
                .Lathe(
                    new(0, 1.7f + tier * 1.15f, 0),
                    [(2.9f - tier * 0.5f, 0), (0, 2.4f - tier * 0.12f)],
                    9,
                    new(0, tier * 20, 0),
                    capped: false
                );
    });

    /// <summary>
    /// The forest's old pine, which the camera passes close over: broad and not so tall, its crown in many small tiers.
    /// </summary>
    public static Mesh GreatPine { get; } =
        new(b =>
            b.Add(PineCrown)
                .Paint(Palette.DarkTimber, Palette.Timber)
                .Lathe(default, [(1.7f, 0), (1, 0.9f), (0.8f, 3)], 7, capped: false)
                .Around(
                    6,
                    (root, _) =>
                        root.Tube([
                            (new(0, 0.7f, 0.6f), 0.55f),
                            (new(0.3f, 0.3f, 2.2f), 0.42f),
                            (new(-0.1f, 0, 3.6f), 0.1f),
                        ])
                )
        );

    /// <summary>Trees that stand alone and are seen from close by, so their crowns are fuller.</summary>
    public static Mesh[] Orchard { get; } =
    [
        Lush(0x1f6640, 0x56a845, fruit: 0xf0483c),
        Lush(0x3f8a38, 0xb0d24a, fruit: 0xfff2a0),
        Lush(0xc2588c, 0xffb4cf, fruit: 0xffffff),
        Lush(0xbd5526, 0xffb238, fruit: 0xffe070),
    ];

    /// <summary>
    /// Odd berries sit lower and further out, at height 1.25 and reach 0.85, the others at 1.5 and
    /// 0.45. Both lie close to the surface of Bush's main blob, whose top is at 0.55 + 1 = 1.55,
    /// and the tilt of 30 degrees lays the discs along its slope.
    /// </summary>
    public static Mesh BerryBush { get; } =
        new(b =>
            b.Add(Bush)
                .Paint(Color.Hex(0xfff3f6), glow: 0.3f)
                .Around(
                    5,
                    (berry, i) =>
                        berry.Disc(new(0, 1.5f - i % 2 * 0.25f, 0.45f + i % 2 * 0.4f), 0.17f, 5, new(30, 0, 0))
                )
        );

    /// <summary>
    /// The bark is an open shell, closed by the disc of cut wood at its rim, height 0.55 and radius
    /// 0.48. The ring lies 0.01 above the disc, because faces in one plane would flicker.
    /// </summary>
    public static Mesh Stump { get; } =
        new(b =>
            b.Paint(Palette.DarkTimber, Palette.Timber)
                .Lathe(default, [(0.75f, 0), (0.52f, 0.2f), (0.48f, 0.55f)], 6, capped: false)
                .Paint(Palette.CutWood)
                .Disc(new(0, 0.55f, 0), 0.48f, 6, new(0, 30, 0))
                .Paint(Palette.CutWood * 0.8f)
                .Ring(new(0, 0.56f, 0), 0.2f, 0.28f, 6)
        );

    /// <summary>
    /// The cut wood is a second, capped limb inside the open bark. It is thinner by 0.04 at one end
    /// and 0.03 at the other, and sticks out 0.02 at both, so only its end faces show, each within
    /// a rim of bark.
    /// </summary>
    public static Mesh Log { get; } =
        new(b =>
            b.Paint(Palette.DarkTimber, Palette.Timber)
                .Limb(new(-1.1f, 0.28f, 0), new(1.1f, 0.28f, 0), 0.36f, 0.32f, 6, capped: false)
                .Limb(new(0.2f, 0.4f, 0), new(0.5f, 0.85f, 0.15f), 0.13f, 0.08f, 3)
                .Paint(Palette.CutWood)
                .Limb(new(-1.12f, 0.28f, 0), new(1.12f, 0.28f, 0), 0.32f, 0.29f, 6)
        );

    /// <summary>
    /// Both arms start 0.3 from the axis, inside a trunk about 0.5 thick, so their joints are
    /// hidden. Trunk and arms end in a radius of 0, which rounds them off without a cap, and the
    /// flower lies 0.02 above the trunk's tip.
    /// </summary>
    public static Mesh Saguaro { get; } =
        new(b =>
            b.Paint(Color.Hex(0x35805a), Color.Hex(0x79bd66))
                .Lathe(default, [(0.48f, 0), (0.55f, 3.3f), (0.36f, 3.8f), (0, 3.95f)], 6, capped: false)
                .Tube(
                    [
                        (new(0.3f, 1.5f, 0), 0.3f),
                        (new(1.1f, 1.7f, 0), 0.33f),
                        (new(1.2f, 2.8f, 0), 0.32f),
                        (new(1.2f, 3.05f, 0), 0),
                    ],
                    5
                )
                .Tube(
                    [
                        (new(-0.3f, 1, 0), 0.28f),
                        (new(-1, 1.15f, 0), 0.3f),
                        (new(-1.1f, 2.1f, 0), 0.29f),
                        (new(-1.1f, 2.35f, 0), 0),
                    ],
                    5
                )
                .Paint(Color.Hex(0xffd9e4), glow: 0.3f)
                .Disc(new(0, 3.97f, 0), 0.26f, 5)
        );

    public static Mesh Snag { get; } = DeadTree(Color.Hex(0x3d3442), Color.Hex(0x7a6a70));

    /// <summary>A dead tree that the brood has hung with silk.</summary>
    public static Mesh Haunted { get; } =
        new(b =>
        {
            // The silk paint is set after the tree is added, and holds for the webs and the thread
            // below.
            b.Add(DeadTree(Palette.Charcoal, Color.Hex(0x6b5380))).Paint(Palette.Silk * 0.92f, glow: 0.45f);
            // Each strand joins points at the same share of the way from the trunk to the five
            // tips, so the three strands nest like a web. At 0.4 the middle point is at height 1.9
            // + 0.4 × 2.5 = 2.9, at 0.84 it is at 4. Shares below 1 keep the silk within the
            // branches, and Crown must stay ordered from left to right or the strands would cross
            // themselves.
            foreach (var reach in (float[])[0.4f, 0.62f, 0.84f])
                b.Ribbon(
                    [.. Crown.Select(tip => Vector3.Lerp(new(0, 1.9f, -0.1f), tip, reach))],
                    0.08f,
                    Vector3.Forward
                );
            // The thread hangs beside the right branch and ends at 2.4, inside the bundle, whose
            // top is at 1.9 + 0.62 = 2.52. The last shape wraps the foot of the trunk, with a
            // radius of 0.75 at the ground against the trunk's 0.55.
            b.Limb(new(1.55f, 3.6f, 0), new(1.55f, 2.4f, 0), 0.04f, 0.04f, 3)
                .Paint(Palette.Silk * 0.8f, Palette.Silk)
                .Blob(new(1.55f, 1.9f, 0), new Vector3(0.3f, 0.62f, 0.3f), 5, 4)
                .Lathe(default, [(0.75f, 0), (0.44f, 0.5f), (0.36f, 1.1f)], 5, capped: false);
        });

    /// <summary>
    /// A stand of young broadleaves, about 2.2 high, for where the camera looks down on the edge of a wood: several
    /// small crowns of two greens, which read as treetops where one large crown would show its facets.
    /// </summary>
    public static Mesh Canopy(uint shade, uint sunny, uint otherShade, uint otherSunny) =>
        new(b =>
        {
            // Set once here, since it holds for the shapes that follow even when the paint
            // changes.
            b.Mottle(0.05f);
            // Each row gives a place, a radius, the height of the crown's top and which pair of
            // greens it takes. The centre lies 0.85 of a radius below the top, equal to the blob's
            // upright radius, so the first crown spans about 0.24 to 2.2 before its lumps. There
            // are no trunks, as this is meant to be seen from above. The turn comes from x, so
            // that the crowns don't show the same facets.
            foreach (
                var (x, z, radius, top, isOther) in ((float, float, float, float, bool)[])
                    [
                        (0, 0, 1.15f, 2.2f, false),
                        (1.4f, 0.55f, 0.85f, 1.75f, true),
                        (-1.05f, 1, 0.9f, 1.9f, true),
                        (0.35f, -1.35f, 0.95f, 1.6f, false),
                        (-1.2f, -0.75f, 0.7f, 1.45f, false),
                    ]
            )
                b.Paint(Color.Hex(isOther ? otherShade : shade), Color.Hex(isOther ? otherSunny : sunny))
                    .Blob(
                        new(x, top - radius * 0.85f, z),
                        new Vector3(radius, radius * 0.85f, radius),
                        7,
                        3,
                        new(0, x * 40, 0),
                        lumpiness: 0.12f
                    );
        });

    /// <summary>The tops of a few young conifers, about 2.6 high, for where the camera looks down on a pine wood.</summary>
    public static Mesh Spires(uint shade, uint sunny, uint otherShade, uint otherSunny) =>
        new(b =>
        {
            b.Mottle(0.05f);
            // Rows read as in Canopy, but each makes a spire of two cones in place of one blob.
            foreach (
                var (x, z, radius, top, isOther) in ((float, float, float, float, bool)[])
                    [
                        (0, 0, 1.2f, 2.6f, false),
                        (1.45f, 0.6f, 0.95f, 2.1f, true),
                        (-1.1f, 1.05f, 1, 2.3f, true),
                        (0.4f, -1.4f, 1, 1.9f, false),
                        (-1.25f, -0.8f, 0.8f, 1.7f, true),
                    ]
            )
                for (var tier = 0; tier < 2; tier++)
                {
                    var (low, high) = isOther ? (otherShade, otherSunny) : (shade, sunny);
                    // The cones overlap and the upper one ends exactly at the given height. For a
                    // top of 2.6 the lower runs from 0.39 to 1.95 and the upper from 1.17 to 2.6.
                    // A third tier would overshoot, with its tip at 1.25 times the height.
                    var (foot, apex) = (top * (0.15f + 0.3f * tier), top * (0.75f + 0.25f * tier));
                    // The upper cone has 0.7 of the radius and a lighter foot. With six sides a
                    // turn of 30 degrees is half a step, so its corners fall between those below;
                    // the part from x varies one spire from the next.
                    b.Paint(Color.Lerp(Color.Hex(low), Color.Hex(high), 0.3f + 0.3f * tier), Color.Hex(high))
                        .Lathe(
                            new(x, foot, z),
                            [(radius * (1 - 0.3f * tier), 0), (0, apex - foot)],
                            6,
                            new(0, 30 * tier + x * 40, 0),
                            capped: false
                        );
                }
        });

    /// <summary>
    /// The open trunk ends at 2.2, inside the main crown, which reaches down to 3.5 − 1.7 = 1.8 and
    /// up to about 5.2. The smaller blob hangs low on one side, so the outline changes as the tree
    /// is turned. Mottle comes after the trunk and so touches only the leaves.
    /// </summary>
    private static Mesh Broadleaf(uint shade, uint sunny) =>
        new(b =>
            b.Paint(Palette.DarkTimber, Palette.Timber)
                .Lathe(default, [(0.55f, 0), (0.3f, 2.2f)], 5, capped: false)
                .Paint(Color.Hex(shade), Color.Hex(sunny))
                .Mottle(0.04f)
                .Blob(new(0, 3.5f, 0), new Vector3(1.95f, 1.7f, 1.95f), 7, 4, lumpiness: 0.1f)
                .Blob(new(1.2f, 2.6f, -0.9f), new Vector3(1.15f, 1, 1.15f), 5, 3, lumpiness: 0.1f)
        );

    /// <summary>
    /// One crown on top, from 2.9 to 5.3, and five boughs around it. The trunk ends at 2.6, below
    /// that crown, so it is the boughs that hide its open end: raising or spreading them would
    /// expose it.
    /// </summary>
    private static Mesh Lush(uint shade, uint sunny, uint fruit) =>
        new(b =>
            b.Paint(Palette.DarkTimber, Palette.Timber)
                .Lathe(default, [(0.7f, 0), (0.36f, 0.6f), (0.3f, 2.6f)], 5, capped: false)
                .Mottle(0.04f)
                .Paint(Color.Hex(shade), Color.Hex(sunny))
                .Blob(new(0, 4.1f, 0), new Vector3(1.35f, 1.2f, 1.35f), 7, 4, lumpiness: 0.08f)
                .Around(
                    5,
                    (bough, i) =>
                    {
                        // Odd boughs sit 0.4 higher and are painted lighter, which breaks up the
                        // ring.
                        var center = new Vector3(0, 2.9f + i % 2 * 0.4f, 1.25f);
                        // Each bough carries two fruits, one on itself and one on the top crown,
                        // ten in all. Their centres lie about nine tenths of the way out from the
                        // middle of the blob, so they are half sunk in the leaves; move them along
                        // with the blobs.
                        bough
                            .Paint(
                                Color.Hex(shade),
                                Color.Lerp(Color.Hex(shade), Color.Hex(sunny), 0.65f + i % 2 * 0.2f)
                            )
                            .Blob(center, new Vector3(1.1f, 0.95f, 1.05f), 6, 3, lumpiness: 0.08f)
                            .Paint(Color.Hex(fruit), glow: 0.25f)
                            .Blob(center + new Vector3(0.2f, 0.7f, 0.5f), 0.17f, 4, 2)
                            .Blob(new(0.3f, 5 - i % 2 * 0.25f, 0.65f + i % 2 * 0.35f), 0.16f, 4, 2);
                    }
                )
        );

    private static Mesh Conifer(uint shade, uint sunny) =>
        new(b =>
        {
            // The open trunk ends at 1.4, within the lowest cone, which starts at 1.
            b.Paint(Palette.DarkTimber).Lathe(default, [(0.42f, 0), (0.28f, 1.4f)], 4, capped: false).Mottle(0.04f);
            // The cones start at 1, 2.35 and 3.7 and end at 3.7, 4.9 and 6.1, so each tip is
            // covered by the next cone. Tiers grow lighter upwards, while each foot is lighter
            // than its own tip: the lowest goes from 0.55 of the way to the sunny colour down to
            // none, which makes the rims stand out. A turn of 26 degrees is about half a step for
            // seven sides.
            for (var tier = 0; tier < 3; tier++)
                b.Paint(
                        Color.Lerp(Color.Hex(shade), Color.Hex(sunny), 0.55f + tier * 0.22f),
                        Color.Lerp(Color.Hex(shade), Color.Hex(sunny), tier * 0.45f)
                    )
                    .Lathe(
                        new(0, 1 + tier * 1.35f, 0),
                        [(2 - tier * 0.46f, 0), (0, 2.7f - tier * 0.15f)],
                        7,
                        new(0, tier * 26, 0),
                        capped: false
                    );
        });

    /// <summary>
    /// Both blobs reach below the ground, the larger to 0.55 − 1 = −0.45, so the bush meets the
    /// soil without a gap.
    /// </summary>
    private static Mesh Shrub(uint shade, uint sunny) =>
        new(b =>
            b.Paint(Color.Hex(shade), Color.Hex(sunny))
                .Mottle(0.04f)
                .Blob(new(0, 0.55f, 0), new Vector3(1.25f, 1, 1.2f), 6, 3, lumpiness: 0.1f)
                .Blob(new(0.9f, 0.3f, -0.55f), new Vector3(0.75f, 0.65f, 0.75f), 5, 2, lumpiness: 0.1f)
        );

    /// <summary>
    /// The branches start on the trunk's axis, so their open ends are hidden inside it, and they
    /// taper to a radius of 0. Trunk and side branches lie in the plane z = 0, where Haunted hangs
    /// its webs, and only the last limb reaches out of it to give depth. The tips here and the
    /// points in Crown are separate numbers, so move them together.
    /// </summary>
    private static Mesh DeadTree(Color root, Color twig) =>
        new(b =>
            b.Paint(root, twig)
                .Tube(
                    [
                        (default, 0.55f),
                        (new(0.1f, 0.9f, 0), 0.32f),
                        (new(-0.1f, 2.3f, 0), 0.25f),
                        (new(0.1f, 4.4f, 0), 0),
                    ],
                    5,
                    capped: false
                )
                .Paint(Color.Lerp(root, twig, 0.4f), twig)
                .Tube([(new(0, 1.7f, 0), 0.2f), (new(1.1f, 2.6f, 0), 0.15f), (new(1.7f, 3.7f, 0), 0)], capped: false)
                .Tube([(new(0, 2, 0), 0.18f), (new(-1.1f, 2.6f, 0), 0.13f), (new(-1.5f, 3.5f, 0), 0)], capped: false)
                .Limb(new(0, 2.6f, 0), new(0.2f, 3.6f, 1.1f), 0.13f, 0, 3, capped: false)
        );
}
