/*
 * Builds the tower in two states, whole and wrecked, each once and kept in a static property. Both
 * begin with Stump, which ends in an open rim of radius 0.85 at height 1.3, and then add their own
 * upper part. Stump leaves its mottle set on the builder, so what follows is mottled too until
 * Standing sets it to 0.
 */
namespace Broodkeeper.Art;

/// <summary>A spire of chitin with one eye, crowned with thorns round the spitter's perch.</summary>
public static class TowerArt
{
    /// <summary>
    /// The cup's rim and floor follow this, but the claws round it have heights of their own and
    /// must be moved by hand.
    /// </summary>
    public const float PerchHeight = 4.1f;

    public static Mesh Standing { get; } =
        new(b =>
        {
            Stump(b);
            b.Paint(Palette.Violet, NestMotifs.Orchid)
                .Lathe(default, [(0.85f, 1.3f), (0.7f, 2.3f), (1.05f, 3.2f), (1.5f, PerchHeight)], 7, capped: false);
            b.Mottle(0).Paint(NestMotifs.Plum).Disc(new(0, PerchHeight - 0.05f, 0), 1.45f, 7);
            b.Paint(Palette.Silk, 0.3f).Prism(new(0, 1.35f, 0), 0.92f, 0.86f, 0.22f, 7, new(0, 0, 12));
            b.Paint(Palette.Violet, Palette.Bone)
                .Around(7, (_, _) => b.Claw(new(0, 3.6f, 1.15f), new(0, 4.25f, 1.7f), new(0, 5, 1.65f), 0.3f));
            b.Eye(new(0, 2.45f, -0.72f), 0.52f, new(15, 0, 0));
            b.Mirrored(_ => b.Strand(new(1.5f, 4, -0.3f), new(2.3f, 0, -0.6f), 0.4f));
        });

    public static Mesh Crashed { get; } =
        new(b =>
        {
            Stump(b);
            b.Paint(Palette.Charcoal).Disc(new(0, 1.25f, 0), 0.85f, 7);
            // Heights run 0.5, 0.85, 1.2, 0.5, 0.85, so the broken edge is jagged.
            b.Paint(Palette.Violet, Palette.Charcoal)
                .Around(5, (_, i) => b.Cone(new(0, 1.2f, 0.6f), 0.32f, 0.5f + i % 3 * 0.35f, 3));
            b.Paint(Palette.Charcoal, Palette.Violet)
                .Lathe(new(0.9f, 0.5f, -0.9f), [(0.55f, 0), (0.8f, 0.9f), (1.1f, 1.5f)], 6, new(0, 35, -80));
            b.Paint(Palette.Lilac)
                .Around(4, (_, i) => b.Cone(new(0.3f, 0.15f, 1.7f + i * 0.12f), 0.22f, 0.9f, 3, new(80, i * 70, 0)));
        });

    private static void Stump(MeshBuilder b)
    {
        b.Mottle(0.08f)
            .Paint(NestMotifs.Plum, Palette.Violet)
            .Lathe(default, [(1.5f, 0), (1.05f, 0.5f), (0.85f, 1.3f)], 7, capped: false);
        b.Around(5, (_, _) => b.Claw(new(0, 0.7f, 0.7f), new(0, 0.6f, 1.5f), new(0, 0, 2.1f), 0.34f));
    }
}
