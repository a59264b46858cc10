/*
 * Builds the props' meshes once, each round its own origin, apart from Rails, which adds a stretch
 * of track to a builder that the caller passes in. Rails works in a group turned towards its end
 * point, so everything in it is laid along z. Paint and mottle stay set on a builder until
 * changed, so the order of the calls decides which shape gets which colour.
 */
namespace Broodkeeper.Art;

/// <summary>Things that lie about the world.</summary>
public static class Props
{
    /// <summary>
    /// The rim of the bowl, which starts at 1.1 and is 0.4 high. Those numbers are written out in
    /// Brazier, where only the flame follows this one.
    /// </summary>
    public const float BrazierHeight = 1.5f;

    public static Mesh Barrel { get; } =
        new(b =>
        {
            b.Paint(Palette.Timber)
                .Mottle(0.08f)
                .Lathe(default, [(0.42f, 0), (0.53f, 0.55f), (0.42f, 1.1f)], 7)
                .Paint(Palette.Iron);
            // The hoops have the barrel's seven sides and stand just outside its wall: at height
            // 0.18 the wall is 0.456 from the axis and the hoop 0.47.
            b.Lathe(default, [(0.47f, 0.18f), (0.5f, 0.3f)], 7, capped: false)
                .Lathe(default, [(0.5f, 0.8f), (0.47f, 0.92f)], 7, capped: false);
        });

    public static Mesh Crate { get; } =
        new(b =>
            b.Paint(Palette.Timber * 1.1f)
                .Box(new(0, 0.5f, 0), new(0.92f))
                .Paint(Palette.DarkTimber)
                .Box(new(0, 0.96f, 0), new(0.16f, 0.06f, 1.15f), new(0, 45, 0))
                .Around(
                    4,
                    (side, _) =>
                        side.Box(new(0.43f, 0.5f, 0.43f), new(0.16f, 1, 0.16f))
                            .Box(new(0, 0.93f, 0.43f), new(0.8f, 0.15f, 0.15f))
                )
        );

    public static Mesh Plank { get; } = new(b => b.Paint(Palette.Timber).Box(default, PlankSize));
    /// <summary>
    /// Computed on each read, so Plank's initialiser, which runs earlier, gets the true size and
    /// not zero.
    /// </summary>
    public static Vector3 PlankSize => new(0.4f, 0.9f, 0.12f);

    public static Mesh Brazier { get; } =
        new(b =>
            b.Paint(Palette.Stone * 0.75f, Palette.Stone)
                .Prism(default, 0.55f, 0.3f, 1.1f, 5)
                .Paint(Palette.Charcoal, Palette.Iron)
                .Prism(new(0, 1.1f, 0), 0.3f, 0.65f, 0.4f)
                .Paint(Palette.Flame, glow: 1)
                .Disc(new(0, BrazierHeight + 0.01f, 0), 0.48f, 6)
        );

    /// <summary>
    /// Each pair of wheels is one roller from x −0.62 to 0.62, wide enough for the rails at ±0.55.
    /// The gold is centred on the cart's rim at 1.15, so only its upper half shows.
    /// </summary>
    public static Mesh MineCart { get; } =
        new(b =>
            b.Paint(Palette.Rust * 0.75f, Palette.Rust)
                .Taper(new(0, 0.35f, 0), new(0.95f, 1.35f), new(1.3f, 1.8f), 0.8f)
                .Paint(Palette.Gold * 0.8f, Palette.Gold, glow: 0.25f)
                .Mottle(0.15f)
                .Blob(new(0, 1.15f, 0), new Vector3(0.58f, 0.4f, 0.8f), 6, 3, lumpiness: 0.2f)
                .Paint(Palette.Charcoal)
                .Limb(new(-0.62f, 0.35f, 0.45f), new(0.62f, 0.35f, 0.45f), 0.26f, 0.26f, 6)
                .Limb(new(-0.62f, 0.35f, -0.45f), new(0.62f, 0.35f, -0.45f), 0.26f, 0.26f, 6)
        );

    public static Mesh Duck { get; } =
        new(b =>
            b.Paint(Palette.Silk)
                .Tube(
                    [
                        (new(0, 0.35f, -0.55f), 0),
                        (new(0, 0.12f, -0.15f), 0.3f),
                        (new(0, 0.12f, 0.25f), 0.27f),
                        (new(0, 0.15f, 0.42f), 0),
                    ],
                    6
                )
                .Blob(new(0, 0.52f, 0.3f), 0.2f, 5, 3)
                .Paint(Palette.Flame)
                .Limb(new(0, 0.5f, 0.42f), new(0, 0.47f, 0.68f), 0.1f, 0.04f)
        );

    public static Mesh Butterfly { get; } =
        new(b =>
            b.Paint(Color.White, glow: 0.7f)
                .Mirrored(wing =>
                    wing.Sheet(default, new(0.16f, 0.1f, 0.27f), new(0.34f, 0.16f, 0.14f))
                        .Sheet(default, new(0.27f, 0.12f, -0.05f), new(0.13f, 0.06f, -0.22f))
                )
        );

    public static Mesh Spore { get; } = new(b => b.Paint(Palette.Acid, glow: 1).Blob(default, 0.1f, 4, 2));

    /// <summary>The ribs and the skull of some great beast, its head towards +z.</summary>
    public static Mesh Skeleton { get; } =
        new(b =>
        {
            b.Add(Rocks.Skull, new(0, 0, 2.1f), new(8, 200, 0), 2.4f).Paint(Palette.Bone * 0.8f, Palette.Bone);
            b.Tube(
                [
                    (new(0, 0.8f, 1.4f), 0.3f),
                    (new(0, 3, 0.5f), 0.3f),
                    (new(0, 2.9f, -1.2f), 0.3f),
                    (new(0, 1.9f, -2.5f), 0.24f),
                    (new(0.8f, 0, -3.5f), 0.08f),
                ],
                5
            );
            // The heights are read off the spine above: at z −1.4 it has fallen from 2.9 to about
            // 2.75. Ribs scale with height, so they shrink towards the tail, and their feet end
            // 0.1 under the ground.
            foreach (var (z, height) in ((float, float)[])[(0.5f, 3), (-0.45f, 3), (-1.4f, 2.75f), (-2.3f, 2.05f)])
                b.Cone(new(0, height, z), 0.22f, 0.75f, 4)
                    .Mirrored(rib =>
                        rib.Tube([
                            (new(0, height, z), 0.17f),
                            (new(height * 0.55f, height * 0.85f, z), 0.21f),
                            (new(height * 0.85f, height * 0.42f, z), 0.18f),
                            (new(height * 0.75f, -0.1f, z), 0.09f),
                        ])
                    );
        });

    /// <summary>Sleepers and two rails along a line of points.</summary>
    public static void Rails(MeshBuilder builder, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // A length of 10 gives 11 sleepers about 0.91 apart, and a length under half of 0.95 gives
        // none.
        var sleepers = (int)MathF.Round(length / 0.95f);
        // Turned by yaw alone, so the track stays level at the height of its first point.
        builder.Group(
            from,
            new(0, (to - from).Yaw, 0),
            b =>
            {
                b.Paint(Palette.DarkTimber).Mottle(0.12f);
                // The half step centres the row and leaves half a gap at each end, so the spacing
                // carries on over a joint.
                for (var i = 0; i < sleepers; i++)
                    b.Box(new(0, 0, length * (i + 0.5f) / sleepers), new(1.75f, 0.07f, 0.36f));
                // Each rail runs 0.1 past both ends, so that neighbouring stretches overlap.
                b.Paint(Color.Hex(0xb4bccc))
                    .Mottle(0)
                    .Mirrored(side => side.Box(new(0.55f, 0.08f, length / 2), new(0.13f, 0.12f, length + 0.2f)));
            }
        );
    }
}
