namespace Broodkeeper.Art;

/// <summary>Stones, cliffs, crystals and bones.</summary>
public static class Rocks
{
    public static Mesh Pebble(uint color) =>
        new(b =>
            b.Paint(Color.Hex(color) * 0.88f, Color.Hex(color))
                .Blob(default, new Vector3(0.3f, 0.2f, 0.22f), 5, 2, new(0, 0, 10), lumpiness: 0.2f)
        );

    /// <summary>A few worn plates of bare rock or dried mud, level with the ground.</summary>
    public static Mesh Plates(uint color) =>
        new(b =>
            b.Paint(Color.Hex(color))
                .Disc(new(0, 0.01f, 0), 0.62f, 5)
                .Paint(Color.Hex(color) * 0.95f)
                .Disc(new(0.82f, 0.012f, 0.45f), 0.4f, 4, new(0, 20, 0))
                .Disc(new(-0.2f, 0.012f, -0.88f), 0.34f, 5)
        );

    public static Mesh Boulder(uint foot, uint top) =>
        new(b =>
            b.Paint(Color.Hex(foot), Color.Hex(top))
                .Mottle(0.05f)
                .Blob(new(0, 0.45f, 0), new Vector3(1.35f, 1.15f, 1.15f), 6, 3, new(0, 0, 12), lumpiness: 0.16f)
                .Blob(new(1.05f, 0.15f, -0.7f), new Vector3(0.6f, 0.55f, 0.55f), 5, 2, lumpiness: 0.2f)
        );

    /// <summary>A flat-topped column of rock, 5 high, in bands of colour from the bottom up.</summary>
    public static Mesh Cliff(int sides, uint cap, params uint[] strata) =>
        new(b =>
        {
            var band = 4.7f / strata.Length;
            b.Mottle(0.05f);
            for (var i = 0; i < strata.Length; i++)
                b.Paint(Color.Hex(strata[i]) * (i == 0 ? 0.6f : 0.9f), Color.Hex(strata[i]))
                    .Lathe(default, [(Radius(i), band * i), (Radius(i + 1), band * (i + 1))], sides, capped: false);
            var rim = Radius(strata.Length);
            b.Paint(Color.Lerp(Color.Hex(strata[^1]), Color.Hex(cap), 0.45f))
                .Lathe(default, [(rim, 4.7f), (rim - 0.16f, 4.9f)], sides, capped: false)
                .Paint(Color.Hex(cap))
                .Disc(new(0, 4.9f, 0), rim - 0.16f, sides, new(0, 180f / sides, 0))
                .Paint(Color.Hex(cap) * 1.1f)
                .Disc(new(0.45f, 4.93f, 0.3f), 1, 6)
                .Paint(Color.Hex(cap) * 0.9f)
                .Disc(new(-0.3f, 4.95f, -0.9f), 0.55f, 5)
                .Paint(Color.Hex(strata[^1]))
                .Lathe(new(-0.9f, 4.9f, 0.6f), [(0.42f, 0), (0, 0.3f)], 4, capped: false);

            float Radius(int level) => 2.9f - 0.5f * level / strata.Length - level % 2 * 0.1f;
        });

    public static Mesh Crag(uint foot, uint peak) =>
        new(b =>
            b.Paint(Color.Hex(foot), Color.Hex(peak))
                .Mottle(0.07f)
                .Tube(
                    [
                        (new(0, -0.4f, 0), 3),
                        (new(0.1f, 2.6f, 0), 2.1f),
                        (new(0.5f, 4.5f, 0.2f), 1.1f),
                        (new(0.5f, 5, 0.5f), 0),
                    ],
                    5,
                    capped: false
                )
                .Tube(
                    [(new(-1.3f, -0.3f, -1.2f), 1.5f), (new(-1.5f, 1.8f, -1.3f), 0.9f), (new(-1.4f, 2.4f, -1.1f), 0)],
                    4,
                    capped: false
                )
        );

    public static Mesh Crystals(uint root, uint tip) =>
        new(b =>
        {
            b.Paint(Color.Hex(root), Color.Hex(tip), glow: 0.6f).Mottle(0.16f);
            foreach (
                var (x, z, size) in ((float, float, float)[])
                    [(0, 0.1f, 1), (0.55f, -0.1f, 0.65f), (-0.5f, -0.3f, 0.55f)]
            )
                b.Lathe(
                    new(x * 0.5f, -0.05f, z),
                    [(0.17f * size, 0), (0.28f * size, 0.85f * size), (0, 1.25f * size)],
                    4,
                    new(z * 50, 20, -x * 50),
                    capped: false
                );
        });

    public static Mesh CutBlocks { get; } =
        new(b =>
            b.Paint(Color.Hex(0xbdb096), Color.Hex(0xe0d8c4))
                .Mottle(0.04f)
                .Box(new(-0.62f, 0.45f, 0), new(1.15f, 0.9f, 1.7f))
                .Box(new(0.64f, 0.45f, 0.1f), new(1.15f, 0.9f, 1.7f), new(0, 5, 0))
                .Box(new(0, 1.33f, 0), new(1.7f, 0.85f, 1.1f), new(0, -12, 0))
        );

    public static Mesh Slab { get; } =
        new(b =>
            b.Paint(Color.Hex(0xbdb29c), Color.Hex(0xdcd4c0)).Taper(default, new(1.1f, 0.75f), new(1, 0.65f), 0.3f)
        );

    public static Mesh Bone { get; } =
        new(b =>
            b.Paint(Palette.Bone)
                .Limb(new(-0.45f, 0.1f, 0), new(0.45f, 0.1f, 0), 0.09f, 0.09f, 3, capped: false)
                .Mirrored(end => end.Blob(new(0.5f, 0.1f, 0), new Vector3(0.15f, 0.13f, 0.25f), 4, 2))
        );

    /// <summary>A horned skull that looks along −z.</summary>
    public static Mesh Skull { get; } =
        new(b =>
            b.Paint(Palette.Bone * 0.85f, Palette.Bone)
                .Tube([(new(0, 0.22f, 0.4f), 0.25f), (new(0, 0.28f, 0.1f), 0.42f), (new(0, 0.12f, -0.65f), 0.18f)], 6)
                .Mirrored(side =>
                    side.Paint(Palette.Bone)
                        .Tube(
                            [
                                (new(0.25f, 0.35f, 0.25f), 0.13f),
                                (new(0.75f, 0.45f, 0.25f), 0.1f),
                                (new(0.9f, 0.8f, 0), 0),
                            ],
                            capped: false
                        )
                        .Paint(Color.Hex(0x4a2a26))
                        .Blob(new(0.2f, 0.5f, -0.12f), new Vector3(0.11f, 0.08f, 0.15f), 5, 2)
                )
        );
}
