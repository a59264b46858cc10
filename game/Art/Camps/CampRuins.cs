/*
 * Builds the remains of a camp once per people, as static sets of hall, shed and hearth, and Of
 * picks the set for a type. The helpers that take a builder draw into it and return it, so they
 * nest: the innermost call lays the ground and each outer one adds to it. Enlarged then scales the
 * hall and the shed but leaves the hearth as it is. Wheel, Log and Cabin here are this record's
 * own and draw other shapes than their namesakes among the camp buildings.
 */
using static Broodkeeper.Art.CampColors;
using static Broodkeeper.Art.Palette;

namespace Broodkeeper.Art;

/// <summary>
/// What a fallen camp leaves behind, in the stuff its people built with: low enough to walk over and to lie hidden under
/// the next camp.
/// </summary>
public sealed record CampRuins(Mesh Hall, Mesh Shed, Mesh Hearth)
{
    /// <summary>As the camps' structures are, so that what is left holds its own beside the player.</summary>
    private const float Enlargement = 1.25f;

    /// <summary>
    /// Static fields are set in the order they are written, so these colours stay above the sets: a
    /// builder that ran while they were still unset would paint with the default colour.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x5c4a40);
    private static readonly Color Ash = Color.Hex(0x8a8078);
    private static readonly Color Moss = Color.Hex(0x4f8a3e);
    private static readonly Color Coal = Color.Hex(0x24222e);
    private static readonly Color Mud = Color.Hex(0xa85a3c);

    /// <summary>
    /// Read the hall from the inside out: a disc of soot, the fallen canopy on it, the beams on
    /// top. CampType.Default has no arm in Banner and so gets its fallback red, which matches the
    /// tent's stripes.
    /// </summary>
    private static readonly CampRuins Farm = Enlarged(
        new(b => Beams(Canopy(b.Paint(Soot).Disc(new(0, 0.01f, 0), 1.9f, 7), Banner(CampType.Default)), 1.3f)),
        new(b =>
            Wheel(b, new(0.2f, 0, 0.1f)).Add(Straw(0.9f), new(-0.6f, 0, -0.3f)).Add(Straw(0.7f), new(0.5f, 0, -0.7f))
        ),
        Ashes(Stone, 7, (stone, _) => stone.Lathe(new(0, 0, 0.75f), [(0.26f, 0), (0, 0.26f)], 4, capped: false))
    );

    /// <summary>
    /// The three logs get different yaws so that they look dropped and not stacked. The chips lie
    /// in a ring, at 0.75 and 0.9 from the middle by turns, and the hearth's logs alternate between
    /// four and five sides.
    /// </summary>
    private static readonly CampRuins Woodcutters = Enlarged(
        new(b =>
            Tatter(
                Cabin(b.Paint(Soot * 0.8f, Moss * 0.7f).Disc(new(0, 0.01f, 0), 1.9f, 7)),
                Banner(CampType.Woodcutter)
            )
        ),
        new(b =>
            b.Group(new(-0.1f, 0, -0.3f), new(0, 20, 0), log => Log(log, 0.8f, 0.26f))
                .Group(new(0.1f, 0, 0.35f), new(0, -15, 0), log => Log(log, 0.75f, 0.27f))
                .Group(new(-0.45f, 0, 0.5f), new(0, 70, 0), log => Log(log, 0.45f, 0.22f))
                .Paint(CutWood)
                .Around(5, (chip, i) => chip.Disc(new(0, 0.02f, 0.75f + i % 2 * 0.15f), 0.12f, 4, new(0, 40 * i, 0)))
        ),
        Ashes(
            Timber,
            6,
            (log, i) => log.Limb(new(-0.3f, 0.12f, 0.72f), new(0.3f, 0.12f, 0.68f), 0.13f, 0.12f, 4 + i % 2)
        )
    );

    /// <summary>
    /// The ground is a slab 0.1 high instead of a flat disc, and Toppled counts on that height when
    /// it sets its stones. The hearth's four blocks close into a square.
    /// </summary>
    private static readonly CampRuins Masons = Enlarged(
        new(b =>
            Tatter(
                Toppled(b.Paint(Slate, ShadedStone).Taper(default, new(3.4f), new(3.1f), 0.1f)),
                Banner(CampType.Shaft)
            )
        ),
        new(b =>
            b.Paint(ShadedStone, PaleStone)
                .Mottle(0.05f)
                .Box(new(0, 0.25f, 0), new(0.9f, 0.5f, 0.7f), new(0, 20, 0))
                .Box(new(0.6f, 0.2f, 0.45f), new(0.7f, 0.4f, 0.6f), new(0, -30, 8))
                .Box(new(-0.6f, 0.15f, -0.25f), new(0.6f, 0.3f, 0.5f), new(0, 55, 0))
                .Paint(DarkTimber, Timber)
                .Limb(new(-1, 0.1f, -0.5f), new(0.75f, 0.1f, -0.8f), 0.12f, 0.11f, 4)
        ),
        Ashes(PaleStone, 4, (block, _) => block.Box(new(0, 0.14f, 0.62f), new(0.7f, 0.28f, 0.36f)))
    );

    /// <summary>
    /// The cart's tub is widest at the ground and narrows upward, as one that lies overturned, with
    /// its coal spilt beside it and a loose wheel on the far side.
    /// </summary>
    private static readonly CampRuins Miners = Enlarged(
        new(b => Tatter(Props(b.Paint(Coal, Soot).Disc(new(0, 0.01f, 0), 1.9f, 7)), Banner(CampType.Mine))),
        new(b =>
            b.Paint(Iron * 0.7f, Iron)
                .Taper(default, new(1.15f, 1.55f), new(0.9f, 1.3f), 0.5f, new(0, 25, 0))
                .Paint(Coal, Coal * 1.6f)
                .Lathe(new(0.6f, 0, -0.45f), [(0.5f, 0), (0.28f, 0.22f), (0, 0.32f)], 5, capped: false)
                .Paint(Iron * 0.6f)
                .Disc(new(-0.9f, 0.02f, 0.4f), 0.32f, 6)
        ),
        Ashes(Iron * 0.8f, 6, (stone, _) => stone.Lathe(new(0, 0, 0.72f), [(0.24f, 0), (0, 0.22f)], 4, capped: false))
    );

    /// <summary>
    /// The three shells move outward by 0.15 each, while their inner lip sinks from 0.3 to 0.25 to
    /// 0.2. The last lip ends below the ring of 0.22 before it, so that shell looks caved in. The
    /// hearth's bones add 15 degrees each to the turn that Around gives them, which breaks the
    /// regular ring.
    /// </summary>
    private static readonly CampRuins Scorpions = Enlarged(
        new(b => Ribs(Stumps(b.Paint(Mud * 0.85f, Mud).Disc(new(0, 0.01f, 0), 1.9f, 6)))),
        new(b =>
            b.Paint(Clay, Copper)
                .Mottle(0.06f)
                .Around(
                    3,
                    (shell, i) =>
                        shell.Lathe(
                            new(0, 0, 0.5f + 0.15f * i),
                            [(0.4f, 0), (0.34f, 0.22f), (0.2f, 0.3f - 0.05f * i)],
                            5,
                            new(0, 35 * i, 0),
                            capped: false
                        )
                )
                .Add(Rocks.Bone, new(0.2f, 0, -0.2f), new(0, 60, 0), 1)
        ),
        Ashes(Bone, 6, (bone, i) => bone.Add(Rocks.Bone, new(0, 0, 0.72f), new(0, 90 + 15 * i, 0), 0.7f))
    );

    /// <summary>What is left of a camp of a people.</summary>
    public static CampRuins Of(CampType type) =>
        type switch
        {
            CampType.Woodcutter => Woodcutters,
            CampType.Shaft => Masons,
            CampType.Mine => Miners,
            CampType.Scorpions => Scorpions,
            _ => Farm,
        };

    /// <summary>
    /// The hearth is left out of the scaling, just as the burning one is built without enlargement
    /// in the stockade, so the ashes keep to the size they are modelled in.
    /// </summary>
    private static CampRuins Enlarged(Mesh hall, Mesh shed, Mesh hearth) => new(Grown(hall), Grown(shed), hearth);

    /// <summary>
    /// Wraps the finished mesh in a new one, scaled about the origin: a ground disc of 1.9 becomes
    /// 2.375, which still fits under a standing hall of about 2.8.
    /// </summary>
    private static Mesh Grown(Mesh mesh) => new(b => b.Add(mesh, scale: Enlargement));

    /// <summary>Cold ashes in a ring.</summary>
    private static Mesh Ashes(Color color, int count, Action<MeshBuilder, int> piece) =>
        new(b =>
            b.Paint(Ash * 0.8f, Ash).Disc(new(0, 0.01f, 0), 0.68f, 6).Paint(color * 0.8f, color).Around(count, piece)
        );

    /// <summary>
    /// The reach is half a beam's length, so 1.3 gives beams of about 2.6. They cross near the
    /// middle, and the second rises from 0.08 to 0.5 at the back, as if propped on the first.
    /// </summary>
    private static MeshBuilder Beams(MeshBuilder b, float reach) =>
        b.Paint(DarkTimber * 0.7f, DarkTimber)
            .Limb(new(-reach, 0.1f, -0.4f), new(reach, 0.16f, 0.3f), 0.2f, 0.18f, 4, capped: false)
            .Limb(new(-0.3f, 0.08f, reach), new(0.4f, 0.5f, -reach), 0.16f, 0.16f, 4, capped: false);

    /// <summary>A striped tent that has come down over its pole.</summary>
    private static MeshBuilder Canopy(MeshBuilder b, Color stripe)
    {
        // Off the middle and only 0.45 high, so that the cloth sags to one side.
        var peak = new Vector3(0.2f, 0.45f, -0.2f);
        for (var i = 0; i < 7; i++)
        {
            // A seventh of the circle is 51.4 degrees; taking 8 from either side leaves a panel of
            // 35.4 and a gap of 16, through which the soot shows as tears. The 7f keeps the
            // division from being cut to whole degrees.
            var (from, to) = (Vector3.FromYaw(i * 360 / 7f + 8), Vector3.FromYaw((i + 1) * 360 / 7f - 8));
            // One hem corner stays at 1.6 while the other goes 1.5, 1.7, 1.9 by turns, which frays
            // the outline yet keeps it within the disc of soot. Both lie 0.05 up, clear of the
            // ground.
            b.Paint(i % 2 == 0 ? stripe : Sailcloth)
                .Polygon(peak, from * 1.6f + Vector3.Up * 0.05f, to * (1.5f + 0.2f * (i % 3)) + Vector3.Up * 0.05f);
        }
        return b;
    }

    /// <summary>A cloth of the people's colour, trodden into the ground.</summary>
    private static MeshBuilder Tatter(MeshBuilder b, Color color) =>
        b.Paint(color * 0.85f, color)
            .Polygon(new(0.6f, 0.06f, 1.4f), new(1.45f, 0.04f, 0.9f), new(1.3f, 0.05f, 0.25f), new(0.55f, 0.09f, 0.6f));

    /// <summary>Two rounds of a log wall, tumbled at one corner.</summary>
    private static MeshBuilder Cabin(MeshBuilder b)
    {
        // Each wall is drawn at z = 1.45 and turned into place by Around, so i tells the walls
        // apart.
        b.Around(
            4,
            (wall, i) =>
            {
                // The last wall is the tumbled one: a log from -0.3 to 1.5 where the others run
                // from -1.6 to 1.6, which leaves a corner open.
                Log(wall, i == 3 ? 0.9f : 1.6f, 0.2f, new(i == 3 ? 0.6f : 0, 0, 1.45f));
                // Only two opposite walls keep a second round, with half lengths of 1 and 0.4. It
                // starts at 0.37, a little under the first round's top at 0.4, so the logs touch.
                if (i % 2 == 0)
                    Log(wall, 1 - 0.3f * i, 0.18f, new(0.2f, 0.37f, 1.45f));
            }
        );
        // One log lies loose across the floor, askew to the walls.
        return Log(b, 1.2f, 0.22f, new(-0.2f, 0, 0.2f), 35);
    }

    /// <summary>
    /// The centre is the point on the ground below the log's middle, and the lift by one radius
    /// makes it rest there. The pale core sticks out by 0.02 at both ends and closes the uncapped
    /// bark.
    /// </summary>
    private static MeshBuilder Log(MeshBuilder b, float half, float radius, Vector3 centre = default, float yaw = 0) =>
        b.Group(
            centre + Vector3.Up * radius,
            new(0, yaw, 0),
            log =>
                log.Paint(DarkTimber, Timber)
                    .Limb(new(-half, 0, 0), new(half, 0, 0), radius, radius * 0.92f, 5, capped: false)
                    .Paint(CutWood)
                    .Limb(new(-half - 0.02f, 0, 0), new(half + 0.02f, 0, 0), radius * 0.88f, radius * 0.8f, 5)
        );

    /// <summary>The stumps of a wall of cut stone, and a column drum that has rolled off its base.</summary>
    private static MeshBuilder Toppled(MeshBuilder b)
    {
        // Paint and mottling are set once, for all the wall stones that follow.
        b.Paint(ShadedStone, PaleStone).Mottle(0.05f);
        // Three stones stand along the back and one on either side, turned by about 90 degrees.
        // Each starts at 0.08, a little inside the slab's top at 0.1, so that none floats: a
        // height of 0.55 is centred at 0.355.
        foreach (
            var (x, z, height, yaw) in ((float, float, float, float)[])
                [
                    (-1.3f, -1.3f, 0.55f, 5),
                    (-0.2f, -1.45f, 0.3f, -4),
                    (1.3f, -1.2f, 0.45f, 8),
                    (-1.45f, 0.2f, 0.35f, 88),
                    (1.4f, 0.6f, 0.25f, 92),
                ]
        )
            b.Box(new(x, 0.08f + height / 2, z), new(0.8f, height, 0.4f), new(0, yaw, 0));
        // The drum and its base start at 0.08 too: 0.4 less the radius of 0.32, and 0.18 less half
        // of 0.2. A change to the slab's height has to move these along with the stones.
        return b.Paint(PaleStone * 0.85f, PaleStone)
            .Limb(new(-0.5f, 0.4f, 0.3f), new(0.4f, 0.4f, 0.6f), 0.32f, 0.32f, 6)
            .Paint(PaleStone)
            .Box(new(0.5f, 0.18f, -0.4f), new(0.6f, 0.2f, 0.6f), new(0, 30, 0));
    }

    /// <summary>The fallen props of a gallery, a heap of coal and the shards of the crystals it was after.</summary>
    private static MeshBuilder Props(MeshBuilder b) =>
        b.Paint(DarkTimber * 0.8f, Timber)
            .Limb(new(-1.5f, 0.12f, -0.8f), new(1.2f, 0.14f, 0.9f), 0.16f, 0.15f, 4)
            .Limb(new(-1.1f, 0.12f, 1), new(1.1f, 0.3f, -0.7f), 0.15f, 0.14f, 4)
            .Limb(new(0.9f, 0.1f, -1.1f), new(1.5f, 0.1f, 0.2f), 0.13f, 0.12f, 4)
            .Paint(Coal, Coal * 1.6f)
            .Lathe(new(-0.5f, 0, -0.4f), [(0.85f, 0), (0.5f, 0.3f), (0, 0.45f)], 6, capped: false)
            .Add(Rocks.Crystals(0x27559c, 0x6cc8f0), new(0.3f, 0, 0.3f), new(0, 30, 0), 0.5f);

    /// <summary>The broken feet of clay spires.</summary>
    private static MeshBuilder Stumps(MeshBuilder b)
    {
        // Replaces the mud's paint from the ground disc before the stumps are drawn.
        b.Paint(Clay, Ochre).Mottle(0.06f);
        // The outline climbs the outside to the rim and then turns down inside, to 0.7 of the
        // height, so that a stump looks broken and hollow. The largest has its rim at radius 0.8
        // and height 0.6, and its inner edge at 0.55 and 0.42.
        foreach (
            var (x, z, radius, height) in ((float, float, float, float)[])
                [(0, -0.4f, 1, 0.6f), (-1.3f, 0.3f, 0.55f, 0.4f), (1.25f, -0.1f, 0.6f, 0.5f)]
        )
            b.Lathe(
                new(x, 0, z),
                [(radius, 0), (radius * 0.8f, height), (radius * 0.55f, height * 0.7f)],
                6,
                capped: false
            );
        return b;
    }

    /// <summary>The ribs of a beast that the scorpions had built into their den.</summary>
    private static MeshBuilder Ribs(MeshBuilder b)
    {
        // Set once for the three ribs; the skull after them is a ready mesh.
        b.Paint(Bone * 0.85f, Bone);
        // Three equal ribs, 0.4 apart along z, stand on one side only. Each bends outward, then
        // back, and thins to a radius of 0 at 0.7, so its tip needs no cap.
        for (var i = 0; i < 3; i++)
            b.Tube(
                [
                    (new(0.9f, 0, 0.6f + 0.4f * i), 0.1f),
                    (new(1.3f, 0.45f, 0.7f + 0.4f * i), 0.08f),
                    (new(1.2f, 0.7f, 0.9f + 0.4f * i), 0),
                ],
                capped: false
            );
        // Lies on the side away from the ribs, to balance them.
        return b.Add(Rocks.Skull, new(-0.8f, 0, 1), new(0, 150, 0), 0.8f);
    }

    /// <summary>A cart wheel lying flat.</summary>
    private static MeshBuilder Wheel(MeshBuilder b, Vector3 centre) =>
        b.Group(
            centre,
            default,
            wheel =>
                wheel
                    .Paint(DarkTimber, Timber)
                    .Ring(new(0, 0.08f, 0), 0.5f, 0.66f, 8)
                    .Around(4, (spoke, _) => spoke.Limb(new(0, 0.07f, 0), new(0, 0.07f, 0.55f), 0.05f, 0.05f, 3))
                    .Paint(DarkTimber)
                    .Disc(new(0, 0.1f, 0), 0.14f, 5)
        );

    /// <summary>
    /// In this record the name Straw means this method and not the palette's colour. The size is a
    /// share of a full tuft of 0.45, so 0.9 asks for one of 0.405.
    /// </summary>
    private static Mesh Straw(float size) => Flora.Tuft(0xb8903a, 0xecc25a, 0.45f * size);
}
