/*
 * Models the ovipositor as parts to be put together: a mound, a repeatable body ring, a head, and
 * a lip and fang for its mouth. Bud is the stage before the purchase. Ring and Head are built
 * along +y and Lip along +z, so whoever places them has to turn them to suit.
 */
namespace Broodkeeper.Art;

/// <summary>The ovipositor's parts: the mound it grows from, one ring of its body, and its head.</summary>
public static class OvipositorArt
{
    public static Mesh Mound { get; } =
        new(b =>
        {
            b.Mottle(0.08f)
                .Paint(NestMotifs.Plum, Palette.Violet)
                .Lathe(default, [(2.6f, 0), (2.3f, 0.7f), (1.8f, 1.15f)], 10, capped: false);
            b.Paint(Color.Hex(0xb02f6e), NestMotifs.Flesh, 0.15f)
                .Lathe(default, [(1.85f, 1.1f), (1.65f, 1.4f), (1, 1.1f)], 10, capped: false);
            // Set just above the flesh's inner edge and wider than it, so the disc closes the
            // opening without a gap.
            b.Mottle(0).Paint(NestMotifs.Night).Disc(new(0, 1.12f, 0), 1.2f);
            b.Around(
                8,
                (_, _) =>
                    b.Group(
                        default,
                        new(0, 22.5f, 0),
                        _ =>
                        {
                            var knee = new Vector3(0, 2.1f, 2.9f);
                            b.Paint(Palette.DeepViolet, Palette.Violet)
                                .Limb(new(0, 0.6f, 1.9f), knee, 0.34f, 0.25f, capped: false);
                            b.Paint(NestMotifs.Night, Palette.Violet)
                                .Limb(knee, new(0, 0, 3.5f), 0.27f, 0.05f, capped: false);
                            // Hides the open ends of the two limbs that meet at the knee.
                            b.Paint(NestMotifs.Thread).Blob(knee, 0.32f, 5, 3);
                        }
                    )
            );
            b.Around(8, (_, _) => b.Blister(new(0, 0.7f, 2.2f), 0.28f));
        });

    /// <summary>The bud that sleeps in the ground until the ovipositor is bought. The mound covers it.</summary>
    public static Mesh Bud { get; } =
        new(b =>
        {
            b.Cracks(Palette.Acid, 3.6f, 8);
            b.Mottle(0.08f)
                .Paint(NestMotifs.Plum, Palette.Violet)
                .Lathe(default, [(1.7f, 0), (1.35f, 0.35f), (1, 0.2f)], 9, capped: false);
            b.Paint(Palette.Violet, NestMotifs.Flesh, 0.25f)
                .Around(5, (_, _) => b.Blob(new(0, 0.3f, 0.62f), new Vector3(0.5f, 0.42f, 0.62f), 5, 3));
            b.Mottle(0).Blister(new(0, 0.55f, 0), 0.34f);
        });

    /// <summary>Of radius 1 and about 1.5 long, so that each ring laps the next through a bend.</summary>
    public static Mesh Ring { get; } =
        new(b =>
        {
            // The tail is narrow and the front broad, so one ring slips into the next: at a
            // spacing of 1, the following tail starts at 0.55 with a radius of 0.62, well inside
            // this ring. Both lathes must share the point (0.96, 0.66), or a gap opens between
            // them.
            b.Paint(NestMotifs.Night, Color.Hex(0x7c7ca8), 0.12f)
                .Lathe(default, [(0.62f, -0.45f), (0.86f, 0), (1, 0.5f), (0.96f, 0.66f)], 8, capped: false);
            b.Paint(Color.Hex(0xb8b8dc), Palette.DeepViolet, 0.1f)
                .Lathe(default, [(0.96f, 0.66f), (0.5f, 0.95f)], 8, capped: false);
            b.Paint(Palette.Acid, 0.9f)
                .Around(4, (_, _) => b.Blob(new(0, 0.36f, 0.86f), new Vector3(0.19f, 0.19f, 0.13f), 4, 2));
        });

    public static Mesh Head { get; } =
        new(b =>
        {
            b.Paint(Palette.Violet, NestMotifs.Flesh, 0.2f)
                .Lathe(default, [(0.4f, -0.4f), (0.85f, 0), (0.75f, 0.4f)], 8, capped: false);
            // Fills the collar's open top, and bulges above it to 0.95.
            b.Paint(Palette.Acid, 1).Blob(new(0, 0.45f, 0), new Vector3(0.66f, 0.5f, 0.66f), 8, 4);
        });

    /// <summary>One unit long on +z, to be stretched between two points.</summary>
    public static Mesh Lip { get; } =
        new(b =>
            b.Paint(NestMotifs.Flesh, 0.2f).Blob(new(0, 0, 0.5f), new Vector3(0.36f, 0.66f, 0.3f), 5, 4, new(90, 0, 0))
        );

    /// <summary>
    /// Stands on its origin, so it is placed by its root.
    /// </summary>
    public static Mesh Fang { get; } = new(b => b.Paint(Palette.Bone, 0.3f).Cone(default, 0.2f, 0.65f, 4));
}
