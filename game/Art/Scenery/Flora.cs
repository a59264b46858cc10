/*
 * Builds plants from a few simple shapes each. The methods make a new mesh at every call, so a
 * caller should keep the result, while the properties are built once. Some plants reuse others:
 * Reeds starts from a tall Tuft, Cabbage from a shrunken Fern, and Clump from three copies of a
 * toadstool that the caller passes in.
 */
namespace Broodkeeper.Art;

/// <summary>Small plants. They are only ever seen from the camera's side, so they are modelled facing −z alone.</summary>
public static class Flora
{
    public static Mesh Tuft(uint root, uint tip, float height = 0.62f) =>
        new(b =>
        {
            b.Paint(Color.Hex(root), Color.Hex(tip), glow: 0.5f);
            // The outer blades lose a quarter of the height: at 0.62 they reach 0.465 and the
            // middle one about 0.6. Its lean of 0.1 keeps the tuft from being symmetrical.
            foreach (var lean in (float[])[-1, 0.1f, 1])
            {
                var top = new Vector3(lean * 0.36f, height * (1 - 0.25f * MathF.Abs(lean)), 0.2f);
                b.Polygon(new(lean * 0.12f - 0.09f, 0, 0), top, new(lean * 0.12f + 0.09f, 0, 0));
            }
        });

    public static Mesh Flower(uint petals, uint heart) =>
        new(b =>
            b.Paint(Color.Hex(0x4c9436), glow: 0.4f)
                .Polygon(new(-0.07f, 0, 0), new(0, 0.4f, 0.02f), new(0.07f, 0, 0))
                .Paint(Color.Hex(petals), glow: 0.3f)
                .Disc(new(0, 0.4f, 0), 0.2f, 5, new(-25, 0, 0))
                .Paint(Color.Hex(heart), glow: 0.3f)
                .Disc(new(0, 0.42f, -0.01f), 0.09f, 3, new(-25, 0, 0))
        );

    /// <summary>
    /// Odd fronds reach 1.15 from the centre and even ones 0.9.
    /// </summary>
    public static Mesh Fern(uint root, uint tip) =>
        new(b =>
            b.Paint(Color.Hex(root), Color.Hex(tip))
                .Around(
                    6,
                    (frond, i) =>
                        frond.Polygon(
                            default,
                            new(-0.2f, 0.34f, 0.5f),
                            new(0, 0.42f, 0.9f + i % 2 * 0.25f),
                            new(0.2f, 0.34f, 0.5f)
                        )
                )
        );

    /// <summary>
    /// The spots hover about 0.02 over the cap, which at radius 0.14 is 0.695 high, and tilt 20° to
    /// follow its slope of about 18°. A change to the cap's profile needs new numbers here.
    /// </summary>
    public static Mesh Toadstool(Color cap, float glow = 0) =>
        new(b =>
            b.Paint(Palette.Cloth, glow)
                .Limb(default, new(0, 0.55f, 0), 0.13f, 0.09f, 3, capped: false)
                .Paint(cap * 0.7f, cap * 1.1f, glow)
                .Lathe(new(0, 0.5f, 0), [(0.33f, 0), (0.22f, 0.17f), (0, 0.24f)], 6, capped: false)
                .Paint(Palette.Silk, glow)
                .Around(3, (spot, _) => spot.Disc(new(0, 0.715f, 0.14f), 0.055f, 4, new(20, 0, 0)))
        );

    /// <summary>A tall toadstool between two small ones.</summary>
    public static Mesh Clump(Mesh toadstool) =>
        new(b =>
            b.Add(toadstool, default, new(4, 0, 5), 1.5f)
                .Add(toadstool, new Vector3(0.5f, 0, -0.2f), new(0, 30, -16))
                .Add(toadstool, new(-0.4f, 0, -0.35f), new(-10, 50, 14), 0.75f)
        );

    /// <summary>
    /// The brown head runs up along the middle blade, which ends near 1.27, and stands out above it
    /// to 1.4.
    /// </summary>
    public static Mesh Reeds { get; } =
        new(b =>
            b.Add(Tuft(0x3f8a45, 0x8cc95a, 1.3f))
                .Paint(Palette.DarkTimber)
                .Limb(new(0.04f, 0.95f, 0.13f), new(0.05f, 1.4f, 0.2f), 0.08f, 0.07f, 3)
        );

    public static Mesh Cabbage { get; } =
        new(b =>
            b.Add(Fern(0x3f8f4a, 0x62b457), scale: 0.55f).Paint(Color.Hex(0xb5e07a)).Blob(new(0, 0.24f, 0), 0.28f, 5, 3)
        );

    public static Mesh PricklyPear { get; } =
        new(b =>
            b.Paint(Color.Hex(0x3f8f58), Color.Hex(0x74b862))
                .Blob(new(0, 0.4f, 0), new Vector3(0.42f, 0.5f, 0.36f), 6, 3)
                .Blob(new(0.5f, 0.22f, -0.2f), 0.28f, 5, 3)
                .Paint(Color.Hex(0xff6f9c), glow: 0.3f)
                .Disc(new(0, 0.92f, 0), 0.17f, 5)
        );
}
