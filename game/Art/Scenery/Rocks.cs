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
                .Blob(new(0, 0.45f, 0), new Vector3(1.35f, 1.15f, 1.15f), 8, 3, new(0, 0, 12), lumpiness: 0.16f)
        );

    /// <summary>
    /// A shelf of rock 1 high, seen mostly from above: an uneven outline stepping in once, with flat tops, so that
    /// shelves of one height join into a terrace and show their strata where they step.
    /// </summary>
    public static Mesh Ledge(int corners, int seed, uint top, uint foot, uint band, uint brow) =>
        new(b =>
        {
            var outline = new Vector3[corners];
            for (var i = 0; i < corners; i++)
                outline[i] =
                    Vector3.FromYaw((i + 0.35f * Noise.White(i, seed, layer: 30)) * 360 / corners)
                    * 2.2f
                    * (0.85f + 0.2f * Noise.White(i, seed, layer: 31));
            b.Mottle(0.06f);
            b.Paint(Color.Hex(foot) * 0.7f, Color.Hex(band));
            Between(1, 0, 0.96f, 0.6f);
            b.Paint(Color.Hex(top) * 0.9f);
            Between(0.96f, 0.6f, 0.8f, 0.6f);
            b.Paint(Color.Hex(band), Color.Hex(brow));
            Between(0.8f, 0.6f, 0.74f, 1);
            b.Paint(Color.Hex(top)).Polygon([.. outline.Select(corner => Corner(corner, 0.74f, 1))]);

            // The faces from one ring of the outline, at a reach and a height, to another: a wall, or a flat rim.
            void Between(float fromReach, float fromHeight, float toReach, float toHeight)
            {
                for (var i = 0; i < corners; i++)
                {
                    var (a, c) = (outline[i], outline[(i + 1) % corners]);
                    b.Polygon(
                        Corner(a, fromReach, fromHeight),
                        Corner(c, fromReach, fromHeight),
                        Corner(c, toReach, toHeight),
                        Corner(a, toReach, toHeight)
                    );
                }
            }

            static Vector3 Corner(Vector3 spoke, float reach, float height) => spoke * reach + Vector3.Up * height;
        });

    /// <summary>A forked crack in the ground, which may glow.</summary>
    public static Mesh Seam(uint color, float glow = 0) =>
        new(b =>
        {
            b.Paint(Color.Hex(color), glow);
            Sliver(new(-0.3f, 0.02f, 0.2f), new(-1.3f, 0.02f, -0.1f));
            Sliver(new(-0.36f, 0.02f, 0.22f), new(0.5f, 0.02f, -0.3f));
            Sliver(new(0.3f, 0.02f, -0.2f), new(1.3f, 0.02f, 0.15f));
            Sliver(new(-0.3f, 0.02f, 0.18f), new(-0.05f, 0.02f, 0.9f));

            void Sliver(Vector3 root, Vector3 tip)
            {
                var across = Vector3.Cross(Vector3.Up, tip - root).Normalized * 0.085f;
                b.Polygon(root - across, tip, root + across);
            }
        });

    /// <summary>
    /// A huddle of sharp peaks, 5 high, which catch the light at their tips. Many slim peaks rather than a few broad
    /// ones keep each face small where a wall of them fills the view.
    /// </summary>
    public static Mesh Crag(uint foot, uint peak) =>
        new(b =>
        {
            b.Mottle(0.1f);
            Peak(new(0.1f, 0, 0.2f), 1.45f, 5, 5);
            Peak(new(-1.35f, 0, -0.95f), 1.05f, 3.7f, 5);
            Peak(new(1.45f, 0, -0.85f), 0.95f, 3.2f, 4);
            // The smallest peaks stand among the others, which hide their shoulders, so they are plain spikes.
            Spike(new(-0.75f, 0, 1.45f), 0.8f, 2.7f);
            Spike(new(1.25f, 0, 1.2f), 0.7f, 2.2f);

            void Peak(Vector3 at, float radius, float height, int sides)
            {
                var (shoulder, girth) = (at * 1.1f + Vector3.Up * height * 0.7f, radius * 0.45f);
                b.Paint(Color.Hex(foot), Color.Hex(peak) * 0.85f)
                    .Limb(at - Vector3.Up * 0.4f, shoulder, radius, girth, sides, capped: false)
                    .Paint(Color.Hex(peak), Color.Hex(peak) * 1.4f)
                    .Limb(shoulder, at * 1.15f + Vector3.Up * height, girth, 0, sides, capped: false);
            }

            void Spike(Vector3 at, float radius, float height) =>
                b.Paint(Color.Hex(foot), Color.Hex(peak) * 1.3f)
                    .Limb(at - Vector3.Up * 0.4f, at * 1.15f + Vector3.Up * height, radius, 0, 4, capped: false);
        });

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
