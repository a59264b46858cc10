/*
 * Builds the landmark meshes once and keeps them in static properties. The sails, the wheel and
 * the hoisted block are meshes of their own, modelled round their own origins, and the hub, axle
 * and hook points mark where on the building each one fits. Those points also shape the buildings,
 * so a changed point moves the shaft, the axle block or the hoist's arm with it. Static
 * initialisers run from top to bottom, so values that the meshes read stand above them or are
 * computed on each read.
 */
namespace Broodkeeper.Art;

/// <summary>The landmarks that people built. Their fronts face +z.</summary>
public static class Buildings
{
    private static readonly Color Window = Color.Hex(0xffd873);

    /// <summary>
    /// The top of the chimney stack: Cottage centres a box 2 high one unit lower, so it runs from
    /// 3.2, inside the roof, up to 5.2.
    /// </summary>
    public static Vector3 Chimney { get; } = new(1.2f, 5.2f, -0.6f);
    /// <summary>
    /// The front end of the sails' shaft, which starts inside the cap at z 1. The sails reach 3.8
    /// from it, so their tips come down to y 1.5, above the stone base that ends at 1.1.
    /// </summary>
    public static Vector3 WindmillHub { get; } = new(0, 5.3f, 2.05f);
    public static Vector3 HeadframeAxle { get; } = new(0, 6.3f, 0);

    public static Mesh RedCottage { get; } = Cottage(Palette.Brick);
    public static Mesh ThatchedCottage { get; } = Cottage(Palette.Straw * 0.92f);

    /// <summary>
    /// The windows lean back 9° because the wall narrows by 0.65 over a height of 3.9, which is
    /// about 9.5°.
    /// </summary>
    public static Mesh Windmill { get; } =
        new(b =>
            b.Mottle(0.03f)
                .Paint(Palette.Stone * 0.85f, Palette.Stone)
                .Prism(default, 2.45f, 2.25f, 1.1f, 8)
                .Paint(Palette.Cloth * 0.92f, Palette.Cloth)
                .Prism(new(0, 1.1f, 0), 2.1f, 1.45f, 3.9f, 8)
                .Paint(Palette.Brick * 0.85f, Palette.Brick)
                .Lathe(new(0, 4.9f, 0), [(1.9f, 0), (1.3f, 1.1f), (0, 2)], 8)
                .Paint(Palette.DarkTimber)
                .Box(new(0, 0.85f, 2.1f), new(1, 1.7f, 0.4f))
                .Limb(WindmillHub with { Z = 1 }, WindmillHub, 0.25f, 0.25f, 5)
                .Paint(Window, glow: 0.6f)
                .Around(4, (side, _) => side.Box(new(0, 3.1f, 1.6f), new(0.5f, 0.7f, 0.2f), new(-9, 0, 0)))
        );

    public static Mesh Sails { get; } =
        new(b =>
        {
            b.Paint(Palette.Brick).Blob(new(0, 0, 0.15f), 0.4f, 6, 3);
            for (var arm = 0; arm < 4; arm++)
                b.Group(
                    default,
                    new(0, 0, 90 * arm),
                    sail =>
                    {
                        sail.Paint(Palette.Silk).Box(new(0.55f, 2.4f, 0.05f), new(1, 2.6f, 0.04f));
                        sail.Paint(Palette.Timber).Box(new(0, 1.9f, 0.1f), new(0.17f, 3.8f, 0.17f));
                        for (var rung = 0; rung < 3; rung++)
                            sail.Box(new(0.55f, 1.15f + rung * 1.25f, 0.1f), new(1.1f, 0.1f, 0.1f));
                    }
                );
        });

    public static Mesh Headframe { get; } =
        new(b =>
        {
            b.Paint(Color.Hex(0x4a4e64), Color.Hex(0x858aa0)).Mottle(0.06f);
            // The profile climbs the mound outside and falls into the pit inside, to radius 1.9.
            // The dark disc of radius 2.1 runs under it, so no gap shows.
            b.Lathe(default, [(3.5f, 0), (3.1f, 0.7f), (2.2f, 0.7f), (1.9f, 0.05f)], 9, capped: false);
            b.Paint(Color.Hex(0x14121e)).Disc(new(0, 0.08f, 0), 2.1f, 9).Paint(Palette.DarkTimber, Palette.Timber);
            // Each quarter turn adds one corner leg and the beams of one side, whose ends at ±1.45
            // meet the leaning legs at that height.
            b.Around(
                4,
                (side, _) =>
                    side.Limb(new(1.9f, 0.4f, 1.9f), new(0.8f, 5.6f, 0.8f), 0.27f, 0.22f)
                        .Limb(new(-1.45f, 2.6f, 1.45f), new(1.45f, 2.6f, 1.45f), 0.17f, 0.17f)
                        .Limb(new(-1.4f, 2.7f, 1.4f), new(0.85f, 5.3f, 0.85f), 0.12f, 0.12f)
                        .Box(new(0, 5.5f, 0.9f), new(2.5f, 0.3f, 0.45f))
            );
            b.Paint(Palette.Iron).Box(HeadframeAxle - Vector3.Up * 0.35f, new(0.3f, 1, 1));
            // The rope leaves from x 1.2, the middle of the wheel's rim between 1.05 and 1.35, and
            // goes down into the pit.
            b.Paint(Palette.Cloth).Limb(new(1.2f, 6.2f, 0), new(0.4f, 0.1f, 0), 0.06f, 0.06f, 3);
        });

    /// <summary>
    /// The profile repeats its first point to close the rim, and the turn of 90° stands the wheel
    /// up so that its axis is z.
    /// </summary>
    public static Mesh Wheel { get; } =
        new(b =>
            b.Paint(Palette.Brick)
                .Group(
                    default,
                    new(90, 0, 0),
                    flat =>
                        flat.Lathe(
                                default,
                                [(1.05f, -0.12f), (1.35f, -0.12f), (1.35f, 0.12f), (1.05f, 0.12f), (1.05f, -0.12f)],
                                10,
                                capped: false
                            )
                            .Around(5, (spoke, _) => spoke.Limb(default, new(0, 0, 1.1f), 0.11f, 0.09f, capped: false))
                )
        );

    /// <summary>A half-quarried rock with a hoist on it.</summary>
    public static Mesh Crag { get; } =
        new(b =>
            b.Add(
                    Themes.Quarry.Wall[0],
                    Matrix4x4.Trs(new(0, 0, 0.3f), Quaternion.FromYaw(20), new(1.15f, 0.35f, 1.15f)),
                    Color.White
                )
                .Add(
                    Themes.Quarry.Wall[1],
                    Matrix4x4.Trs(new(0.6f, 0, -0.9f), Quaternion.Identity, new(0.8f, 0.75f, 0.8f)),
                    Color.White
                )
                .Add(Rocks.CutBlocks, new(-1.9f, 0, 1.7f), new(0, 40, 0), 0.8f)
                .Paint(Palette.DarkTimber, Palette.Timber)
                .Limb(new(0.6f, 3.6f, -0.9f), new(0.6f, 7, -0.9f), 0.26f, 0.2f)
                .Limb(new(0.6f, 4.3f, -0.9f), CragHook, 0.19f, 0.15f)
                .Paint(Palette.Cloth)
                .Limb(new(0.6f, 6.9f, -0.9f), CragHook, 0.05f, 0.05f, 3)
        );

    /// <summary>
    /// Computed on each read, so Crag, declared earlier, can use it.
    /// </summary>
    public static Vector3 CragHook => new(-2.4f, 6.6f, 0.6f);

    /// <summary>
    /// The origin is the top of the rope, so that the mesh can hang from CragHook.
    /// </summary>
    public static Mesh HoistedBlock { get; } =
        new(b =>
            b.Paint(Palette.Cloth)
                .Limb(default, new(0, -1.7f, 0), 0.05f, 0.05f, 3)
                .Paint(Color.Hex(0xbdb096), Color.Hex(0xe0d8c4))
                .Box(new(0, -2.1f, 0), new(1.4f, 0.85f, 0.95f))
                .Paint(Palette.DarkTimber)
                .Box(new(0, -2.1f, 0), new(0.14f, 0.9f, 1))
        );

    private static Mesh Cottage(Color roof) =>
        new(b =>
        {
            b.Paint(Palette.Stone * 0.85f, Palette.Stone).Box(new(0, 0.25f, 0), new(4.6f, 0.5f, 3.8f));
            b.Box(Chimney - Vector3.Up, new(0.7f, 2, 0.7f)).Box(new(0, 0.1f, 2.2f), new(1.5f, 0.2f, 0.7f));
            b.Paint(Palette.Cloth)
                .Box(new(0, 1.5f, 0), new(4.4f, 2, 3.6f))
                .Taper(new(0, 2.5f, 0), new(4.4f, 3.6f), new(4.4f, 0), 1.8f);
            // One half of the house is described and then turned by 180°, so front and back, and
            // the two gables, come out alike.
            foreach (var turn in (float[])[0, 180])
                b.Group(
                    default,
                    new(0, turn, 0),
                    side =>
                    {
                        // Each row lies 0.5 higher and 0.52 further in, a slope of about 44°,
                        // while its boards tilt by 37°, so each lower edge stands out over the row
                        // below.
                        for (var row = 0; row < 4; row++)
                            side.Paint(roof * (0.88f + 0.05f * row))
                                .Box(
                                    new(0, 2.65f + row * 0.5f, 1.85f - row * 0.52f),
                                    new(5.1f, 0.18f, 0.9f),
                                    new(37, 0, 0)
                                );
                        side.Paint(Palette.DarkTimber)
                            .Box(new(2.2f, 2.5f, 0), new(0.14f, 0.2f, 3.7f))
                            .Box(new(2.2f, 1.6f, 0), new(0.1f, 1, 1.1f));
                        side.Paint(Window, glow: 0.6f).Box(new(2.22f, 1.6f, 0), new(0.1f, 0.72f, 0.82f));
                        side.Mirrored(half =>
                            half.Paint(Palette.DarkTimber)
                                .Box(new(2.15f, 1.5f, 1.75f), new(0.26f, 2, 0.26f))
                                .Box(new(1.3f, 1.45f, 1.8f), new(0.85f, 0.85f, 0.1f))
                                .Paint(Window, glow: 0.6f)
                                .Box(new(1.3f, 1.45f, 1.82f), new(0.6f, 0.6f, 0.1f))
                        );
                    }
                );
            b.Paint(roof * 0.75f).Box(new(0, 4.45f, 0), new(5.2f, 0.25f, 0.4f));
            // Outside the loop, so only the front at +z gets a door.
            b.Paint(Color.Hex(0x3f7fa8)).Box(new(0, 1.1f, 1.85f), new(0.95f, 1.75f, 0.16f));
        });
}
