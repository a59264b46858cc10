/*
 * Builds the pad meshes once, differing only in rim colour, and a new tag mesh at each call of
 * Tag, which takes the outlines of its two rounded plates from Pill.
 */
namespace Broodkeeper.Art;

/// <summary>A pay-in pad and the tag that floats over it.</summary>
public static class PadArt
{
    public const float TagHeight = 1.3f;

    public static Mesh Open { get; } = Pad(Palette.Acid);
    public static Mesh Locked { get; } = Pad(Palette.Stone);

    /// <summary>A rounded plate in the xy plane that points down at its pad.</summary>
    public static Mesh Tag(float width) =>
        new(b =>
        {
            b.Paint(Palette.Lilac, 1).Plate(new(0, 0, 0.12f), Pill(width + 0.2f, TagHeight + 0.2f), 0.01f);
            b.Plate(new(0, -TagHeight / 2, 0.12f), [new(-0.35f, 0), new(0, -0.45f), new(0.35f, 0)], 0.01f);
            b.Paint(NestMotifs.Night, 1).Plate(new(0, 0, 0.08f), Pill(width, TagHeight), 0.01f);
        });

    private static Mesh Pad(Color rim) =>
        new(b =>
        {
            b.Paint(NestMotifs.Night, 0.5f).Ring(new(0, 0.08f, 0), 1.3f, 1.78f, 20);
            b.Paint(NestMotifs.Thread, 0.6f).Ring(new(0, 0.08f, 0), 0, 1.3f, 20);
            // Ten dashes stand 36° apart and each spans 24°, which leaves gaps of 12°.
            b.Paint(rim, 0.9f).Around(10, (_, _) => b.Ribbon([Dash(-12), Dash(0), Dash(12)], 0.2f, twoSided: false));
        });

    private static Vector3 Dash(float yaw) => Vector3.FromYaw(yaw) * 1.55f + Vector3.UnitY * 0.11f;

    /// <summary>
    /// Seven points from yaw 0 to 180 form one end and seven from 180 to 360 the other, each end
    /// moved out by half of width less height. A width below the height would push the ends past
    /// each other.
    /// </summary>
    private static Vector2[] Pill(float width, float height) =>
        [
            .. Enumerable
                .Range(0, 14)
                .Select(i =>
                    Vector3.FromYaw(i < 7 ? i * 30 : i * 30 - 30).XZ * height / 2
                    + Vector2.UnitX * (i < 7 ? 1 : -1) * (width - height) / 2
                ),
        ];
}
