namespace Broodkeeper.Art;

/// <summary>What a fallen camp leaves behind, low enough to walk over and to lie hidden under the next camp.</summary>
public static class CampRuins
{
    private static readonly Color Soot = Color.Hex(0x5c4a40);
    private static readonly Color Stone = Color.Hex(0xb4ada4);

    /// <summary>A burnt floor between the stumps of a wall, with fallen beams across it.</summary>
    public static Mesh Hall { get; } =
        new(b =>
            Wreckage(b.Paint(Soot).Disc(new(0, 0.01f, 0), 1.9f, 7), 1.3f)
                .Paint(Stone * 0.7f, Stone)
                .Mottle(0.08f)
                .Around(
                    9,
                    (wall, i) =>
                    {
                        if (i % 5 != 0)
                            wall.Lathe(
                                new(0, 0, 1.85f),
                                [(0.55f, 0), (0.42f, 0.22f + i % 3 * 0.16f), (0, 0.3f + i % 3 * 0.16f)],
                                4,
                                new(0, 20 * i, 0),
                                capped: false
                            );
                    }
                )
        );

    public static Mesh Shed { get; } = new(b => Wreckage(b, 0.9f));

    /// <summary>Cold ashes in a ring of stones.</summary>
    public static Mesh Hearth { get; } =
        new(b =>
            b.Paint(Soot)
                .Disc(new(0, 0.01f, 0), 0.68f, 6)
                .Paint(Stone * 0.8f, Stone)
                .Around(7, (stone, _) => stone.Lathe(new(0, 0, 0.75f), [(0.26f, 0), (0, 0.26f)], 4, capped: false))
        );

    private static MeshBuilder Wreckage(MeshBuilder b, float reach) =>
        b.Paint(Palette.DarkTimber, Palette.Timber)
            .Limb(new(-reach, 0.1f, -0.4f), new(reach, 0.16f, 0.3f), 0.2f, 0.18f, 4, capped: false)
            .Limb(new(-0.3f, 0.08f, reach), new(0.4f, 0.5f, -reach), 0.16f, 0.16f, 4, capped: false)
            .Paint(Palette.Timber)
            .Ribbon([new(-reach, 0.04f, 0.2f), new(-0.4f, 0.04f, reach * 0.9f)], 0.32f, twoSided: false)
            .Ribbon([new(0.3f, 0.04f, 0.7f), new(reach, 0.04f, -0.5f)], 0.3f, twoSided: false);
}
