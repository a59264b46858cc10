/*
 * Turns a camp's type and variant into meshes. Hall, TradeShed and StoreShed pick a modelling
 * method and hand it to Structure, which enlarges it and passes it on to Model, where the Mesh is
 * made. The stockade, boneyard, burrow and fence go straight to Model and keep their size, so
 * their coordinates agree with those that Hearth and StockadeFootprint give. Nothing is kept
 * between calls: each one makes a new Mesh.
 */
using static Broodkeeper.Art.CampColors;
using static Broodkeeper.Art.Palette;

namespace Broodkeeper.Art;

/// <summary>Chooses and builds the meshes of a camp. The hall tells the variant, the sheds and colours tell the people.</summary>
public static class CampArt
{
    /// <summary>Structures are modelled small, and enlarged to hold their own beside the player.</summary>
    private const float Enlargement = 1.27f;

    /// <summary>Where the fire burns on a human camp's grounds.</summary>
    public static readonly Vector3 Hearth = new(0, 0, 4.2f);

    /// <summary>
    /// In degrees. Stockade mirrors the one tower it places here, while StockadeFootprint writes
    /// the mirrored twin out as the negated yaw, so both rest on the same number.
    /// </summary>
    private const float BastionYaw = 142;
    /// <summary>
    /// Equals the upper, wider radius of the platform in Watchtower; a broader platform needs a
    /// broader circle here.
    /// </summary>
    private const float BastionRadius = 1.3f;

    /// <summary>
    /// The arms are tried from the top, so the variant comes before the type: a Lab is a laboratory
    /// for any people, scorpions included, and only its banner differs. The scorpions' Bonus arm
    /// has to stay above the general Bonus arm, which covers it too.
    /// </summary>
    public static Mesh Hall(CampType type, CampVariant variant) =>
        Structure(
            (type, variant) switch
            {
                (_, CampVariant.Lab) => mesh => CampHalls.Laboratory(mesh, Banner(type)),
                (CampType.Scorpions, CampVariant.Bonus) => ScorpionDens.Lair,
                (_, CampVariant.Bonus) => mesh => CampHalls.Treasury(mesh, Banner(type)),
                (CampType.Woodcutter, _) => CampHalls.Cabin,
                (CampType.Shaft, _) => CampHalls.MasonsKeep,
                (CampType.Mine, _) => CampHalls.MineMouth,
                (CampType.Scorpions, _) => ScorpionDens.Mound,
                _ => CampHalls.Tent,
            }
        );

    /// <summary>
    /// Takes no variant, so a people's trade shed is the same at its Lab and Bonus camps. A type
    /// without an arm gets the wagon.
    /// </summary>
    public static Mesh TradeShed(CampType type) =>
        Structure(
            type switch
            {
                CampType.Woodcutter => CampSheds.LogPile,
                CampType.Shaft => CampSheds.Crane,
                CampType.Mine => CampSheds.OreCart,
                CampType.Scorpions => ScorpionDens.Totem,
                _ => CampSheds.Wagon,
            }
        );

    /// <summary>
    /// The variant wins over the type as in Hall, but the scorpions have no Bonus arm here: their
    /// bonus camp gets the same chest as the humans'.
    /// </summary>
    public static Mesh StoreShed(CampType type, CampVariant variant) =>
        Structure(
            (type, variant) switch
            {
                (_, CampVariant.Lab) => CampSheds.Vat,
                (_, CampVariant.Bonus) => CampSheds.Chest,
                (CampType.Woodcutter, _) => CampSheds.ChoppingBlock,
                (CampType.Shaft, _) => CampSheds.Obelisk,
                (CampType.Mine, _) => CampSheds.PowderKegs,
                (CampType.Scorpions, _) => ScorpionDens.Clutch,
                _ => CampSheds.Haystack,
            }
        );

    /// <summary>The watchtowers and the hearth around a human camp.</summary>
    public static Mesh Stockade(CampType type) =>
        Model(mesh =>
        {
            // Two towers and not a long fence, behind which the larger spiders would get caught.
            mesh.Mirrored(side => side.Group(OnRim(BastionYaw), default, tower => Watchtower(tower, Banner(type))))
                .Group(
                    Hearth,
                    default,
                    hearth =>
                        hearth
                            .Paint(Doorway)
                            .Disc(new(0, 0.09f, 0), 0.7f, 7)
                            .Paint(ShadedStone, PaleStone)
                            .Around(
                                7,
                                (stone, _) => stone.Blob(new(0, 0.1f, 0.75f), new Vector3(0.3f, 0.24f, 0.22f), 4, 3)
                            )
                            .Paint(DarkTimber)
                            .Around(3, (stick, _) => stick.Limb(new(0, 0.1f, 0.5f), new(0, 0.55f, -0.1f), 0.11f, 0.08f))
                );
        });

    /// <summary>The circles in which a stockade's hearth and two bastions stand.</summary>
    public static (Vector3 Centre, float Radius)[] StockadeFootprint() =>
        [(Hearth, 0.8f), (OnRim(BastionYaw), BastionRadius), (OnRim(-BastionYaw), BastionRadius)];

    /// <summary>The ribs and skulls around a scorpion camp.</summary>
    public static Mesh Boneyard() =>
        Model(mesh =>
            mesh.Mirrored(side =>
                {
                    for (var i = 0; i < 4; i++)
                    {
                        // The ribs stand at 110, 126, 142 and 158 degrees and grow as they go: up
                        // is 0.8 for the first and 1.4 for the last, whose tip is thus 2.8 high.
                        // Each bows out by 7% at half its height and in by 5% at the tip, where
                        // the radius of 0 makes a point.
                        var (foot, up) = (OnRim(110 + 16 * i), Vector3.UnitY * (0.8f + 0.2f * i));
                        side.Paint(Copper, Color.White)
                            .Tube([(foot, 0.34f), (foot * 1.07f + up, 0.27f), (foot * 0.95f + up * 2, 0)]);
                    }
                })
                .Skull(new(-2.4f, 0.3f, 4.8f), 0.7f)
                .Skull(new(3.2f, 0.25f, 4.2f), 0.55f)
        );

    /// <summary>
    /// Skips Structure, so the burrow keeps the size it is modelled in.
    /// </summary>
    public static Mesh Burrow() => Model(ScorpionDens.Burrow);

    /// <summary>A palisade along x with a padlocked gate, low enough to vanish when it sinks by two units.</summary>
    public static Mesh Fence(float length, CampType type) =>
        Model(mesh =>
            mesh.Mirrored(side =>
                {
                    // Stakes stand 0.62 apart from x = 2.5 outward. A length of 12 gives (6 - 2) /
                    // 0.62 = 6.45, cut to 6, plus 1: seven stakes, the last at 6.22. The last
                    // centre can lie up to 0.5 past half the length.
                    var count = (int)((length / 2 - 2) / 0.62f) + 1;
                    // The term i * 3 % 4 runs 0, 3, 2, 1 and repeats, so the heights go 1.65,
                    // 1.95, 1.85, 1.75: uneven to the eye, yet the same for every fence.
                    for (var i = 0; i < count; i++)
                        Stake(side, new(2.5f + 0.62f * i, 0, 0), 0.36f, 1.65f + 0.1f * (i * 3 % 4));
                    // The rail runs from x = 1.75, inside the gatepost, to 0.25 past half the
                    // length; the length must exceed 3 for its width to stay positive. A gate leaf
                    // spans 0.03 to 1.51, so the mirrored pair leaves a thin gap in the middle and
                    // sinks its outer edges into the posts.
                    side.Paint(DarkTimber)
                        .Box(new(length / 4 + 1, 0.85f, 0), new(length / 2 - 1.5f, 0.2f, 0.8f))
                        .Paint(ShadedStone, PaleStone)
                        .Taper(new(2, 0, 0), new(1.1f, 1.1f), new(0.9f, 0.9f), 1.6f)
                        .Paint(Banner(type))
                        .Taper(new(2, 1.6f, 0), new(1.25f, 1.25f), new(0.2f, 0.2f), 0.45f)
                        .Paint(DarkTimber, Timber)
                        .Box(new(0.77f, 0.8f, 0), new(1.48f, 1.6f, 0.3f))
                        .Paint(Iron)
                        .Box(new(0.77f, 1.3f, 0), new(1.5f, 0.16f, 0.36f))
                        .Box(new(0.77f, 0.35f, 0), new(1.5f, 0.16f, 0.36f));
                })
                .Paint(Steel)
                .Tube([
                    (new(-0.3f, 1.1f, 0), 0.1f),
                    (new(-0.28f, 1.8f, 0), 0.1f),
                    (new(0.28f, 1.8f, 0), 0.1f),
                    (new(0.3f, 1.1f, 0), 0.1f),
                ])
                .Paint(Copper, Gold, 0.3f)
                .Box(new(0, 0.85f, 0), new(1, 0.8f, 0.7f))
                .Paint(Doorway)
                .Box(new(0, 0.85f, 0), new(0.16f, 0.36f, 0.74f))
        );

    /// <summary>
    /// A point 6.7 units from the camp's middle, used only by meshes that are not enlarged and by
    /// their footprint.
    /// </summary>
    private static Vector3 OnRim(float degrees) => Vector3.FromYaw(degrees) * 6.7f;

    /// <summary>
    /// Built upward from its own origin with overlaps that hide the seams: the logs reach 2.1 and
    /// the platform starts at 2, the dark walls reach 3.3 and the roof starts at 3.2.
    /// </summary>
    private static void Watchtower(MeshBuilder mesh, Color roof) =>
        mesh.Paint(DarkTimber, Timber)
            .Around(8, (log, _) => log.Limb(new(0, 0, 0.95f), new(0, 2.1f, 0.75f), 0.4f, 0.33f, 4, capped: false))
            .Paint(Timber, CutWood)
            .Prism(new(0, 2, 0), 1.15f, 1.3f, 0.5f, 6)
            .Paint(Doorway)
            .Lathe(new(0, 2.5f, 0), [(0.75f, 0), (0.75f, 0.8f)], 6, capped: false)
            .Paint(roof * 0.7f, roof)
            .Lathe(new(0, 3.2f, 0), [(1.15f, 0), (0, 1.1f)], 6, capped: false)
            .Pennant(new(0, 4.1f, 0), 1, Sailcloth);

    /// <summary>
    /// The shaft and the point meet at one shoulder, 1.4 radii below the top, so neither needs a
    /// cap there. With radius 0.36 and height 1.65 that is at 1.15; the height must exceed 1.4
    /// radii, or the shoulder drops below the foot.
    /// </summary>
    private static void Stake(MeshBuilder mesh, Vector3 foot, float radius, float height) =>
        mesh.Paint(DarkTimber, Timber)
            .Lathe(foot, [(radius, 0), (radius, height - radius * 1.4f)], 5, capped: false)
            .Paint(CutWood)
            .Lathe(foot, [(radius, height - radius * 1.4f), (0, height)], 5, capped: false);

    /// <summary>
    /// Scales about the origin, so a hall of radius 2.2 comes out at about 2.8 and still stands on
    /// the ground.
    /// </summary>
    private static Mesh Structure(Action<MeshBuilder> model) =>
        Model(mesh => mesh.Group(Matrix4x4.CreateScale(Enlargement), model));

    /// <summary>
    /// The mottling is set before the model runs, so that it is in force from the first shape on.
    /// </summary>
    private static Mesh Model(Action<MeshBuilder> model) => new(mesh => model(mesh.Mottle(0.05f)));
}
