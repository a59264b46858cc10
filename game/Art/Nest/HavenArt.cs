/*
 * Models a haven in its two states, the bare plot and the finished cradle, both centred on the
 * origin at ground level. Flat layers are stacked a few hundredths apart, so that none lies in the
 * plane of another.
 */
namespace Broodkeeper.Art;

/// <summary>The silk cradle that an egg lies in.</summary>
public static class HavenArt
{
    public static Mesh Cradle { get; } =
        new(b =>
        {
            b.Mottle(0.08f)
                .Paint(NestMotifs.Plum, Palette.Violet)
                .Lathe(default, [(1.8f, 0), (1.55f, 0.35f)], 10, capped: false);
            b.Paint(NestMotifs.Thread, Palette.Silk, 0.25f);
            b.Lathe(default, [(1.55f, 0.3f), (1.5f, 0.58f), (1.25f, 0.62f), (1.05f, 0.2f)], 10, capped: false);
            // Wider than the silk's inner edge of 1.05 at the same height, so no gap shows between
            // them.
            b.Mottle(0).Paint(Palette.DeepViolet, 0.3f).Disc(new(0, 0.2f, 0), 1.15f, 10);
            b.Paint(Palette.Acid, 0.8f).Ring(new(0, 0.23f, 0), 0.8f, 0.94f, 10);
            b.Around(
                5,
                (_, _) =>
                    b.Paint(Palette.DeepViolet, Palette.Lilac)
                        .Claw(new(0, 0, 1.65f), new(0, 0.65f, 1.85f), new(0, 1.2f, 1.45f), 0.24f)
            );
        });

    /// <summary>The few threads that mark where a haven can be bought.</summary>
    public static Mesh Plot { get; } =
        new(b =>
        {
            b.Paint(NestMotifs.Plum).Disc(new(0, 0.07f, 0), 1.3f, 8);
            b.Paint(Palette.Lilac, 0.2f).Group(new(0, 0.1f, 0), default, _ => b.Cobweb(1.4f, 6, 2, 0.08f));
        });
}
