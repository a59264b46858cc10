/*
 * Models the healing spring from the outside in: a low bank, a glowing pool with a brighter ring
 * just above it, and nine toadstools on the bank.
 */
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
            var toadstool = Flora.Toadstool(Color.Hex(0x58b4f0), glow: 0.5f);
            // The sizes run 1.05, 1.4, 1.75 and repeat, and each toadstool gets a further 50
            // degrees of turn, so that one mesh doesn't look like nine copies.
            b.Around(9, (_, i) => b.Add(toadstool, new(0, 0, 2.55f), new(12, i * 50, 0), 1.05f + i * 4 % 3 * 0.35f));
        });
}
