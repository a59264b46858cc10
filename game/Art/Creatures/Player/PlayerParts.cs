/*
 * Makes the growths of the player's skins, each as a mesh tagged with its MeshType. The tag
 * decides where the part goes: PlayerCreature hangs one place per type on the bone for that type,
 * and Skin.Dress matches parts to places by it. Points are therefore in that bone's space, and
 * hair, ribs, blisters and quills take theirs from the Thorax and Abdomen shells of PlayerBody.
 * Blisters and quills also share the Sites table, so a change there moves both.
 */
using static Broodkeeper.Art.BroodColors;
using static Broodkeeper.Art.PlayerBody;

namespace Broodkeeper.Art;

/// <summary>What grows on the player as it levels up, each modelled in place on the bone that carries it.</summary>
public static class PlayerParts
{
    /// <summary>
    /// Warmer than the ivory of teeth and skull; the spine and ribs are painted with it.
    /// </summary>
    private static readonly Color OldBone = Color.Hex(0xf0dcb4);

    /// <summary>Places on the abdomen, in the order in which they fill: along it, and degrees from the spine.</summary>
    private static readonly (float Along, float Around, float Size)[] Sites =
    [
        (0.42f, 34, 1),
        (0.64f, 36, 0.85f),
        (0.5f, 68, 0.8f),
        (0.26f, 48, 0.7f),
        (0.8f, 48, 0.7f),
        (0.68f, 76, 0.65f),
        (0.34f, 82, 0.6f),
    ];

    /// <summary>
    /// One tooth model serves both sides: the left has its X scale negated, so a size of 1.2 gives
    /// (-1.2, 1.2, 1.2) and the curve bends the other way.
    /// </summary>
    public static MeshData[] Teeth(Color tip, float size) =>
        [Tooth(MeshType.LeftTooth, tip, new(-size, size, size)), Tooth(MeshType.RightTooth, tip, new(size))];

    /// <summary>A ruff of bristles behind the head.</summary>
    public static MeshData Hair(Color color, float length) =>
        Part(
            MeshType.Hair,
            b =>
            {
                b.Paint(color * 0.85f, color * 1.1f, 0.5f);
                // Steps of 22 degrees give nine bristles from -88 to 88. Those at multiples of 44
                // are the long ones, so long and short alternate and both ends are long: a length
                // of 0.34 gives 0.391 and 0.289.
                for (var around = -88; around <= 88; around += 22)
                    Thorax.Thorn(b, 0.42f, around, length * (around % 44 == 0 ? 1.15f : 0.85f), 0.1f, rake: 0.25f);
            }
        );

    /// <summary>A spine with ribs that clasp the abdomen.</summary>
    public static MeshData Bones(int ribs) =>
        Part(
            MeshType.Bones,
            b =>
            {
                b.Paint(OldBone * 0.9f, OldBone, 0.4f);
                for (var i = 0; i < ribs; i++)
                {
                    // Spreads the ribs evenly from 0.32 to 0.74 whatever their number: three stand
                    // at 0.32, 0.53 and 0.74, four are 0.14 apart. It takes at least two ribs,
                    // since one would divide zero by zero and put NaN into the mesh.
                    var along = 0.32f + i * 0.42f / (ribs - 1);
                    b.Blob(Abdomen.At(along, 0), new Vector3(0.08f, 0.075f, 0.11f), 4, 2);
                    // Each half rib starts on the spine and ends in a point at 95 degrees, just
                    // past the side, its last stretch drawn to a lower place along the body.
                    b.Mirrored(m =>
                        m.Tube(
                            [
                                Rib(along, 0, 0.04f),
                                Rib(along, 30, 0.048f),
                                Rib(along - 0.01f, 60, 0.042f),
                                Rib(along - 0.04f, 95, 0),
                            ],
                            3,
                            false
                        )
                    );
                }
            }
        );

    /// <summary>A beast's skull worn as a helmet, with horns of any length.</summary>
    public static MeshData Skull(float horns, Color hornTip) =>
        Part(
            MeshType.Skull,
            b =>
            {
                var dome = new Shell(new(0, 0.3f, 0.3f), new(0.25f, 0.15f, 0.25f)) { Taper = 0.2f };
                dome.Model(b, new(Ivory, Charcoal, Ivory), "........", ".-......", "........", "........");
                b.Paint(Ivory).Limb(new(0, 0.34f, 0.46f), new(0, 0.17f, 0.68f), 0.07f, 0, 3, capped: false);
                // The scale works about the horn's root, so longer horns stay on the same spot of
                // the skull and also grow thicker. At zero they are left out, as the group would
                // shrink to a point.
                if (horns > 0)
                    b.Paint(Ivory, hornTip, 0.4f)
                        .Mirrored(m => m.Group(new(0.17f, 0.34f, 0.28f), default, new(horns), Horn));
            }
        );

    /// <summary>Pairs of glowing blisters.</summary>
    public static MeshData Bubbles(int pairs) =>
        Part(
            MeshType.Bubbles,
            b =>
            {
                b.Paint(Color.Hex(0x3fbf2a), Color.Hex(0xd8ff5a), 0.6f);
                // Takes the first sites of the table, so a higher count keeps the earlier blisters
                // and adds new ones. The count must lie between 0 and 7, as a longer range throws.
                foreach (var (along, around, size) in Sites[..pairs])
                    b.Mirrored(m => m.Blob(Abdomen.At(along, around), 0.2f * size, 6, size > 0.75f ? 4 : 3));
            }
        );

    /// <summary>A crest along the spine, and pairs of quills beside it.</summary>
    public static MeshData Spikes(int pairs, float length, Color root, Color tip) =>
        Part(
            MeshType.Spikes,
            b =>
            {
                b.Paint(root, tip, 0.15f);
                // The crest is there whatever the number of pairs, so zero pairs still gives three
                // thorns, at 0.34, 0.53 and 0.72, with 1.1, 1 and 0.9 times the length.
                for (var i = 0; i < 3; i++)
                    Abdomen.Thorn(b, 0.34f + i * 0.19f, 0, length * (1.1f - i * 0.1f), 0.11f, 0.4f, 4);
                // Quills stand 8 degrees further round than the site itself. Length follows size
                // only in part: size 1 gives the full length, size 0.6 still 0.76 of it.
                foreach (var (along, around, size) in Sites[..pairs])
                    b.Mirrored(m => Abdomen.Thorn(m, along, around + 8, length * (0.4f + size * 0.6f), 0.11f, 0.3f, 4));
            }
        );

    private static MeshData Part(MeshType type, Action<MeshBuilder> recipe) => new(type, new Mesh(recipe));

    private static MeshData Tooth(MeshType type, Color tip, Vector3 scale) =>
        Part(
            type,
            b =>
                b.Paint(tip, Ivory, 0.45f)
                    .Group(
                        default,
                        default,
                        scale,
                        m =>
                            m.Tube(
                                [
                                    (default, 0.05f),
                                    (new(0.045f, 0, 0.12f), 0.055f),
                                    (new(0.03f, -0.05f, 0.23f), 0.035f),
                                    (new(-0.04f, -0.14f, 0.31f), 0),
                                ],
                                4,
                                false
                            )
                    )
        ) with
        {
            Transform = new() { Position = new(0, -0.03f, 0.08f) },
        };

    /// <summary>
    /// Lifts the point 0.015 off the abdomen along its normal, so the rib's centre line rides above
    /// the skin.
    /// </summary>
    private static (Vector3, float) Rib(float along, float around, float radius) =>
        (Abdomen.At(along, around) + Abdomen.Normal(along, around) * 0.015f, radius);

    private static void Horn(MeshBuilder b) =>
        b.Tube(
            [
                (default, 0.075f),
                (new(0.2f, 0.08f, -0.02f), 0.065f),
                (new(0.27f, 0.24f, 0.08f), 0.04f),
                (new(0.2f, 0.36f, 0.24f), 0),
            ],
            4,
            false
        );
}
