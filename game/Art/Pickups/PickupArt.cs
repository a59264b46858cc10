/*
 * Builds each pickup's mesh once, when the class is first used, from a few shapes with few sides.
 * Some profiles are left open because they end on the axis or another shape covers the end. Moving
 * or shrinking one shape can therefore bare a hole in its neighbour.
 */
namespace Broodkeeper.Art;

/// <summary>The four pickups, each about a unit in size and standing on its origin. There can be hundreds, so they are lean.</summary>
public static class PickupArt
{
    /// <summary>
    /// Tilted by 42°, the bone's end at −0.6 comes about 0.45 below the group's centre, so the lift
    /// of 0.5 sets it just above the ground.
    /// </summary>
    public static Mesh Meat { get; } =
        new(b =>
            b.Group(
                new(0, 0.5f, 0),
                new(0, 0, -42),
                _ =>
                {
                    b.Paint(Color.Hex(0xc22d3e), Color.Hex(0xff6a6a), 0.35f);
                    b.Lathe(default, [(0.1f, -0.25f), (0.42f, 0.2f), (0.36f, 0.55f), (0, 0.7f)], 5, capped: false);
                    b.Paint(Palette.Bone, 0.5f)
                        .Limb(new(0, -0.2f, 0), new(0, -0.6f, 0), 0.11f, 0.11f, 3, capped: false);
                    b.Blob(new(0, -0.62f, 0), new Vector3(0.3f, 0.17f, 0.3f), 4, 2);
                }
            )
        );

    public static Mesh Mutagen { get; } =
        new(b =>
            b.Paint(Color.Hex(0x22b04a), Color.Hex(0xd2ff66), 0.8f)
                .Mottle(0.12f)
                .Lathe(default, [(0, 0), (0.36f, 0.13f), (0.48f, 0.45f), (0.32f, 0.85f), (0, 1.4f)], 7, capped: false)
        );

    /// <summary>It has a face on three sides, so that it shows one however it has spun.</summary>
    public static Mesh Skull { get; } =
        new(b =>
        {
            b.Paint(Color.Hex(0xd8ccb0), Color.White, 0.4f);
            b.Lathe(
                default,
                [(0.28f, 0), (0.3f, 0.26f), (0.52f, 0.42f), (0.52f, 0.78f), (0.3f, 0.98f), (0, 1.02f)],
                6,
                capped: false
            );
            b.Paint(NestMotifs.Night)
                .Around(
                    3,
                    (_, _) =>
                    {
                        // The six-sided head has its flats 0.52 × cos 30° ≈ 0.45 from the axis, so
                        // eyes at 0.46 lie just outside them. With eight sides the flats would be
                        // at 0.48 and swallow the eyes.
                        b.Mirrored(_ => b.Disc(new(0.16f, 0.6f, 0.46f), 0.135f, 5, new(90, 0, 0)));
                        b.Polygon(new(0, 0.46f, 0.47f), new(-0.07f, 0.34f, 0.39f), new(0.07f, 0.34f, 0.39f));
                    }
                );
        });

    public static Mesh Potion { get; } =
        new(b =>
        {
            b.Paint(Color.Hex(0xc2203c), Color.Hex(0xff5a70), 0.6f)
                .Lathe(default, [(0.25f, 0), (0.55f, 0.3f), (0.55f, 0.7f), (0.4f, 0.88f)], 8, capped: false);
            // Starts at radius 0.4 and height 0.88, exactly where the uncapped body ends.
            b.Paint(Color.Hex(0xd8f2ff), 0.5f)
                .Lathe(default, [(0.4f, 0.88f), (0.17f, 1.05f), (0.17f, 1.25f), (0.27f, 1.3f)], 8);
            b.Paint(Palette.Timber).Prism(new(0, 1.3f, 0), 0.15f, 0.19f, 0.22f, 5);
            b.Paint(Color.White, 1)
                .Around(
                    2,
                    (_, _) =>
                        b.Box(new(0, 0.5f, 0.52f), new(0.42f, 0.13f, 0.04f))
                            .Box(new(0, 0.5f, 0.52f), new(0.13f, 0.4f, 0.04f))
                );
        });
}
