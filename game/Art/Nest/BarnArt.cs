/*
 * Models the larder and the bones that are left of a cocoon. The larder's ribs, silk walls and
 * blisters all take their points from At, which reads the Rib profile by rib and ring, so a change
 * to that profile moves them together. The skeleton exists both as separate segments and as one
 * mesh merged from them.
 */
namespace Broodkeeper.Art;

/// <summary>The larder: a webbed floor under half a dome of ribs and silk, open to the camera.</summary>
public static class BarnArt
{
    private const int Ribs = 7;

    /// <summary>A rib from its foot to its tip, as distance from the barn's middle and height.</summary>
    private static readonly (float Reach, float Y, float Radius)[] Rib =
    [
        (3.15f, 0, 0.3f),
        (3.3f, 1.4f, 0.24f),
        (2.9f, 2.8f, 0.18f),
        (1.9f, 3.9f, 0.12f),
        (1.1f, 4.2f, 0),
    ];

    public static Mesh Larder { get; } =
        new(b =>
        {
            b.Paint(NestMotifs.Plum).Disc(new(0, 0.07f, 0), 3.05f, 14);
            b.Paint(NestMotifs.Orchid, 0.25f).Group(new(0, 0.1f, 0), default, _ => b.Cobweb(3, 10, 3, 0.09f));
            b.Mottle(0.06f).Paint(NestMotifs.Thread, Palette.Silk, 0.2f);
            b.Lathe(default, [(3.45f, 0), (3.25f, 0.34f), (2.9f, 0.05f)], 14, capped: false);
            // Wall ends by painting in silk, so the rib's colours are set again on each pass. The
            // first rib has no neighbour before it and gets no wall.
            for (var rib = 0; rib < Ribs; rib++)
            {
                b.Paint(Palette.DeepViolet, Palette.Bone);
                b.Tube([.. Rib.Select((ring, height) => (At(rib, height), ring.Radius))], capped: false);
                if (rib > 0)
                    Wall(b, rib);
            }
            b.Mirrored(_ =>
            {
                // Mirroring puts these on ribs 6 and 4 as well, since the ribs stand evenly to
                // each side of yaw 0.
                b.Blister(At(0, 2), 0.34f).Blister(At(2, 3), 0.26f);
            });
        });

    /// <summary>The remains of a cocoon, in its space: legs, ribs and skull.</summary>
    public static IReadOnlyList<Mesh> SkeletonSegments { get; } =
    [
        new(b =>
            b.Mirrored(_ => b.LongBone(new(0.22f, -1.05f, 0), new(0.17f, -0.35f, 0), 0.07f))
                .Box(new(0, -0.28f, 0), new(0.55f, 0.18f, 0.25f))
        ),
        new(b =>
        {
            b.Paint(Palette.Bone, 0.15f).Limb(new(0, -0.3f, 0), new(0, 0.55f, 0), 0.08f, 0.08f, 3, capped: false);
            // The cage widens upwards, from 0.28 at the lowest rib to 0.4 at the third.
            for (var rib = 0; rib < 3; rib++)
                b.Prism(new(0, rib * 0.18f - 0.03f, 0), 0.28f + rib * 0.06f, 0.28f + rib * 0.06f, 0.09f, 5);
            b.Mirrored(_ => b.LongBone(new(0.42f, 0.4f, 0), new(0.55f, -0.2f, 0), 0.05f));
        }),
        new(b => b.Add(PickupArt.Skull, new(0, 0.5f, 0), scale: 0.7f)),
    ];

    /// <summary>
    /// Reads SkeletonSegments, so it must stay below it.
    /// </summary>
    public static Mesh Skeleton { get; } =
        new(b =>
        {
            foreach (var segment in SkeletonSegments)
                b.Add(segment);
        });

    /// <summary>
    /// Spreads the ribs over 168 degrees in steps of 28, from -84 to 84. Rib 3 stands at the back,
    /// on +z, and the side towards -z stays open.
    /// </summary>
    private static Vector3 At(int rib, int height) =>
        Vector3.FromYaw(-84 + rib * 168f / (Ribs - 1)) * Rib[height].Reach + Vector3.UnitY * Rib[height].Y;

    /// <summary>
    /// Hangs silk between this rib and the one before, so rib must be at least 1. The sheets stop
    /// at ring 2, and above them only strands cross.
    /// </summary>
    private static void Wall(MeshBuilder b, int rib)
    {
        for (var height = 0; height < 2; height++)
        {
            b.Paint(
                height == 0 ? Palette.DeepViolet : Palette.Violet,
                height == 0 ? Palette.Violet : NestMotifs.Orchid,
                0.3f
            );
            b.Sheet(At(rib - 1, height), At(rib, height), At(rib, height + 1), At(rib - 1, height + 1));
        }
        // Scaled by 0.96, the ends sit a little inside the ribs.
        for (var height = 1; height < 4; height++)
            b.Strand(At(rib - 1, height) * 0.96f, At(rib, height) * 0.96f, 0.25f, 0.11f);
    }
}
