/*
 * Models the scorpions' structures out of two shared pieces, Spire for tiered clay towers and
 * Mouth for a dark entrance between two curved fangs, plus shapes of their own. Each public method
 * adds one structure to the caller's MeshBuilder and keeps no state. Spire and Mouth set their own
 * paint and leave it changed, so a caller must paint again before it adds more shapes. A tube
 * whose last radius is 0 ends in a point, which is how horns, claws and fangs are made.
 */
using static Broodkeeper.Art.CampColors;
using static Broodkeeper.Art.Palette;

namespace Broodkeeper.Art;

/// <summary>What scorpions build from clay and bones, facing +z.</summary>
internal static class ScorpionDens
{
    public static void Mound(MeshBuilder mesh)
    {
        Spire(mesh, new(0, 0, -0.3f), 2.1f, 3.8f);
        Spire(mesh, new(-1.5f, 0, 0.1f), 1, 2.4f);
        Spire(mesh, new(1.5f, 0, -0.3f), 1.05f, 2.9f);
        // The entrance is 0.8 deep, so it reaches z 1.95 and shows in front of the main spire,
        // whose foot ends at about −0.3 + 2.1 = 1.8. A wider spire needs the mouth further out.
        Mouth(mesh, new(0, 0, 1.15f), 1);
    }

    /// <summary>
    /// The rim climbs to 0.5 and then turns down to 0.3 further in, which leaves a hollow for the
    /// eggs. The index makes the four outer eggs unequal, with half-heights of 0.5, 0.54, 0.58 and
    /// 0.62.
    /// </summary>
    public static void Clutch(MeshBuilder mesh) =>
        mesh.Paint(Clay, Ochre)
            .Lathe(default, [(1.35f, 0), (1.1f, 0.5f), (0.8f, 0.3f)], 8)
            .Paint(Copper, Lamplight, 0.45f)
            .Blob(new(0, 1.1f, 0), new Vector3(0.45f, 0.7f, 0.45f))
            .Around(
                4,
                (egg, i) =>
                    egg.Blob(new(0.3f, 0.7f, 0.52f), new(0.36f, 0.5f + 0.04f * i, 0.36f), angles: new(20, 30, 0))
            );

    public static void Totem(MeshBuilder mesh)
    {
        Spire(mesh, default, 1.1f, 1.9f);
        mesh.Skull(new(0, 2.1f, 0.1f), 1.25f)
            .Paint(Ochre, Bone)
            .Mirrored(side =>
                side.Tube([(new(0.45f, 2.3f, 0), 0.2f), (new(1.1f, 2.5f, 0), 0.16f), (new(1.15f, 3.3f, 0.1f), 0)])
                    .Tube([(new(0.9f, 0, 0.6f), 0.15f), (new(1.25f, 0.7f, 0.8f), 0.12f), (new(0.9f, 1.4f, 0.8f), 0)])
            );
    }

    /// <summary>The boss's lair: the bleached shell of an older giant, against which the dark boss stands out.</summary>
    public static void Lair(MeshBuilder mesh)
    {
        // The shell's centre is only 0.2 above the ground, so nearly half of it is buried and a
        // dome about 2.3 high remains.
        mesh.Paint(Copper, Bone).Blob(new(0, 0.2f, -0.2f), new(2.4f, 2.1f, 2.1f), 9, 6, lumpiness: 0.08f);
        Vector3[] tail = [new(0, 1.6f, -1.7f), new(0, 2.7f, -2), new(0, 3.6f, -1.6f), new(0, 4.1f, -0.8f)];
        // The tail's beads shrink from 0.85 to 0.58 as they climb and curl forward, and the sting
        // below starts close to the last of them. A fifth point would need the sting moved too.
        for (var i = 0; i < tail.Length; i++)
            mesh.Paint(Copper, Bone).Blob(tail[i], 0.85f - 0.09f * i);
        mesh.Paint(Ochre, Bone)
            .Tube(
                [
                    (new(0, 4.15f, -0.4f), 0.3f),
                    (new(0, 4.15f, 0.15f), 0.52f),
                    (new(0, 3.8f, 0.75f), 0.2f),
                    (new(0, 3, 1), 0),
                ],
                6
            )
            .Mirrored(side =>
                side.Paint(Copper, Bone)
                    .Tube(
                        [
                            (new(1.8f, 0, 0.6f), 0.6f),
                            (new(2.4f, 1.2f, 1), 0.75f),
                            (new(2.6f, 2.2f, 1), 0.4f),
                            (new(2.1f, 3.2f, 1), 0),
                        ],
                        5
                    )
                    .Tube(
                        [(new(2.1f, 1.2f, 1.2f), 0.4f), (new(1.55f, 1.9f, 1.3f), 0.28f), (new(1.65f, 2.7f, 1.2f), 0)],
                        5
                    )
                    .Paint(Doorway)
                    .Box(new(0.55f, 1.85f, 1.15f), new(0.5f, 0.2f, 0.4f), new(-30, 0, 20))
            );
        Mouth(mesh, new(0, 0, 1.5f), 1.05f);
    }

    /// <summary>The hole that raiders come from.</summary>
    public static void Burrow(MeshBuilder mesh) =>
        mesh.Paint(Clay, Ochre)
            .Lathe(default, [(2.8f, 0), (1.9f, 0.35f), (1.5f, 0.05f)], 10, capped: false)
            .Paint(Doorway)
            .Disc(new(0, 0.06f, 0), 1.7f)
            .Paint(Ochre, Bone)
            .Around(
                5,
                (rib, _) => rib.Tube([(new(0, 0.1f, 2.2f), 0.17f), (new(0, 0.8f, 2.4f), 0.13f), (new(0, 1.3f, 2), 0)])
            )
            .Skull(new(1.7f, 0.45f, 2.2f), 0.8f);

    /// <summary>
    /// Stacks tiers of equal height, each narrower than the last. With radius 2.1 the tiers start
    /// at 2.1, 1.51 and 0.92 wide, while the first closes in to 1.26 at its top, so the next one
    /// juts out as a ledge.
    /// </summary>
    private static void Spire(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        // The widths shrink by 0.28 of the radius per tier, so a fifth tier would come out
        // negative.
        const int Tiers = 3;
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (width, rise) = (radius * (1 - 0.28f * tier), height / Tiers);
            // A tier's upper colour is half the way to ochre ahead of its lower one, and the last
            // tier ends in pure ochre.
            mesh.Paint(Color.Lerp(Clay, Ochre, 0.25f * tier), Color.Lerp(Clay, Ochre, 0.5f + 0.25f * tier))
                .Lathe(
                    foot + Vector3.UnitY * rise * tier,
                    [(width, 0), (width * 0.9f, rise * 0.7f), (width * 0.6f, rise)],
                    7
                );
        }
        // The vent is raised 0.02 to clear the top, and its 0.17 of the radius stays within the
        // last tier's 0.44 × 0.6 = 0.264.
        mesh.Paint(Doorway).Disc(foot + Vector3.UnitY * (height + 0.02f), radius * 0.17f, 6);
    }

    /// <summary>
    /// The measures inside are for size 1. The group scales them about the foot, so an entrance
    /// grows upwards and outwards from the ground.
    /// </summary>
    private static void Mouth(MeshBuilder mesh, Vector3 foot, float size) =>
        mesh.Group(
            foot,
            default,
            new(size),
            mouth =>
                mouth
                    .Paint(Doorway)
                    .Blob(new(0, 0.2f, 0), new Vector3(0.95f, 1.25f, 0.8f), 8)
                    .Paint(Ochre, Bone)
                    .Mirrored(side =>
                        side.Tube([
                            (new(1, 0, 0.6f), 0.22f),
                            (new(1.05f, 0.9f, 0.85f), 0.17f),
                            (new(0.35f, 1.6f, 0.9f), 0),
                        ])
                    )
        );
}
