namespace Broodkeeper.Art;

/// <summary>The healing spring: a bright pool inside a ring of toadstools.</summary>
public static class HealZoneArt
{
    public static Mesh Spring { get; } =
        new(b =>
        {
            b.Mottle(0.08f)
                .Paint(NestMotifs.Plum, Palette.Lilac)
                .Lathe(default, [(2.55f, 0), (2.35f, 0.22f), (2.1f, 0.05f)], 14, capped: false);
            b.Mottle(0).Paint(Color.Hex(0x2fc9a6), 0.7f).Disc(new(0, 0.08f, 0), 2.2f, 14);
            b.Paint(Color.Hex(0x8ff5d6), 0.9f).Ring(new(0, 0.1f, 0), 1.6f, 1.72f, 14);
            b.Around(
                9,
                (_, i) =>
                    b.Group(new(0, 0, 2.55f), new(12, i * 50, 0), new Vector3(0.7f + i * 4 % 3 * 0.25f), Toadstool)
            );
        });

    private static void Toadstool(MeshBuilder b)
    {
        b.Paint(Palette.Bone, 0.2f).Lathe(default, [(0.17f, 0), (0.12f, 0.55f)], 4, capped: false);
        b.Paint(Color.Hex(0x2a8fc9), Color.Hex(0xa8f4ff), 0.6f)
            .Lathe(default, [(0.5f, 0.5f), (0.36f, 0.76f), (0, 0.9f)], 6, capped: false);
    }
}
