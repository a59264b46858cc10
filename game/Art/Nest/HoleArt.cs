/*
 * Models the hole at two stages, the cracked ground of the omen and the open mouth, with the inner
 * teeth as a mesh of their own that can move apart from it. Nothing goes below the ground: the
 * mouth is a raised bank whose inside falls back to a height of 0.12, so it needs no opening cut
 * in the floor.
 */
namespace Broodkeeper.Art;

/// <summary>The hole: a round mouth in the ground, with two rows of teeth round a glowing gullet.</summary>
public static class HoleArt
{
    public static Mesh Mouth { get; } =
        new(b =>
        {
            b.Mottle(0.08f).Paint(NestMotifs.Plum, Palette.Violet);
            b.Lathe(default, [(2.9f, 0), (2.5f, 0.45f), (2.25f, 0.7f)], 12, capped: false);
            b.Paint(Color.Hex(0xb02f6e), NestMotifs.Flesh, 0.15f);
            b.Lathe(default, [(2.3f, 0.62f), (2.1f, 0.92f), (1.8f, 0.85f), (1.65f, 0.6f)], 12, capped: false);
            b.Mottle(0).Paint(NestMotifs.Night, Color.Hex(0x6a1745));
            b.Lathe(default, [(1.7f, 0.65f), (1.2f, 0.25f), (0.75f, 0.12f)], 12, capped: false);
            // Covers the open bottom of the gullet, whose last ring has a radius of 0.75.
            b.Paint(Palette.Acid, 0.9f).Disc(new(0, 0.14f, 0), 0.8f, 9);
            b.Paint(Color.Hex(0xe4ffa8), 1)
                .Blob(new(0.25f, 0.16f, 0.1f), 0.2f, 5, 2)
                .Blob(new(-0.3f, 0.16f, -0.2f), 0.13f, 4, 2);
            b.Around(
                7,
                (_, i) =>
                    b.Paint(NestMotifs.Plum, Palette.Bone)
                        .Claw(new(0, 0.1f, 2.6f), new(0, 0.6f, 3.05f), new(0, 1.1f + i % 2 * 0.3f, 3.05f), 0.3f)
            );
            b.LongBone(new(-3.2f, 0.15f, -1.5f), new(-2.5f, 0.15f, -2.3f), 0.1f);
            b.LongBone(new(2.4f, 0.15f, -2.5f), new(3.3f, 0.15f, -2.2f), 0.09f);
        });

    /// <summary>The ground before the hole opens, with the first teeth coming through. The mouth covers it.</summary>
    public static Mesh Omen { get; } =
        new(b =>
        {
            // A radius of 2.4 keeps the cracks within the mouth's outer ring of 2.9.
            b.Cracks(NestMotifs.Flesh, 2.4f, 6);
            b.Paint(Palette.Bone, 0.2f)
                .Around(5, (_, i) => b.Cone(new(0.3f, 0, 1.9f), 0.2f, 0.35f + i % 2 * 0.15f, 4, new(-20, 0, 0)));
        });

    /// <summary>
    /// Rooted on the mouth's lip and bent inwards. Even teeth reach a height of 1.25 and odd ones
    /// 1.5, a little nearer the middle. The count is even, so the two kinds alternate all the way
    /// round.
    /// </summary>
    public static Mesh Teeth { get; } =
        new(b =>
            b.Paint(Palette.Bone, Color.White, 0.3f)
                .Around(
                    10,
                    (_, i) =>
                        b.Claw(
                            new(0, 0.7f, 1.85f),
                            new(0, 1.15f, 1.55f),
                            new(0, 1.25f + i % 2 * 0.25f, 1 - i % 2 * 0.12f),
                            0.3f
                        )
                )
        );
}
