/*
 * Builds the colours and prop lists of six stretches of land from meshes that Flora, Rocks and
 * Trees supply. The private meshes at the top are shared, so one Mesh object may stand in several
 * lists and themes, and a change to it shows in all of them. Static initialisers run in textual
 * order, so these meshes must stay above the properties that read them: a theme moved above them
 * would hold nulls in its lists. Scaled and Bluff resize a mesh by wrapping it in a new one, which
 * leaves the shared mesh as it was.
 */
namespace Broodkeeper.Art;

/// <summary>The palette and the props of each zone, and of the nest.</summary>
public static class Themes
{
    private static readonly Mesh Grass = Flora.Tuft(0x559a3a, 0x9bd255);
    private static readonly Mesh DarkGrass = Flora.Tuft(0x4a8f3a, 0x67ad42, 0.8f);
    /// <summary>
    /// A boulder takes its foot colour first and its top colour second. At full size it is about
    /// 0.45 + 1.15 = 1.6 high before its lumps, so the lists of things to step over take it at 0.4
    /// to 0.65: at 0.5 it is about 0.8 high.
    /// </summary>
    private static readonly Mesh GreyBoulder = Rocks.Boulder(0x7d8490, 0xb9bcc0);
    private static readonly Mesh MossyBoulder = Rocks.Boulder(0x66707c, 0x8fae86);
    private static readonly Mesh PaleBoulder = Rocks.Boulder(0x847e7c, 0xd0c4a8);
    private static readonly Mesh DarkBoulder = Rocks.Boulder(0x393b4e, 0x747a92);
    private static readonly Mesh RedBoulder = Rocks.Boulder(0x9c4730, 0xd9814e);
    /// <summary>
    /// The longest crystal is 1.25 at this size, and each use scales it: by 2 in SapphireVein, by
    /// 1.8 and 1.1 on the Mine's crest. Only the Mine's litter takes it as it is, so a new size
    /// here shifts four places.
    /// </summary>
    private static readonly Mesh Sapphires = Rocks.Crystals(0x27559c, 0x6cc8f0);
    private static readonly Mesh Fern = Flora.Fern(0x27704a, 0x6fbd58);
    private static readonly Mesh Bolete = Flora.Toadstool(Color.Hex(0xc08a4a));
    /// <summary>
    /// Used at full size in FoxfireClump and at 0.7 in the Nest's drifts, so a new colour or glow
    /// changes both.
    /// </summary>
    private static readonly Mesh Foxfire = Flora.Toadstool(Palette.Acid * 0.85f, glow: 0.45f);
    private static readonly Mesh Nightcap = Flora.Toadstool(Color.Hex(0xc468f0), glow: 0.4f);
    private static readonly Mesh Deadgrass = Flora.Tuft(0x2c4450, 0x4f7c78, 0.55f);

    /// <summary>
    /// Passes on the value of Foxfire at the moment this line runs, so it must stay below that
    /// field.
    /// </summary>
    public static Mesh FoxfireClump { get; } = Flora.Clump(Foxfire);
    /// <summary>
    /// The rock shrinks to 1.6 × 0.8 = 1.28 high while the crystals double, the longest to 2.5, and
    /// start 0.3 up and off centre, so they break out of one side of the stone and rise well clear
    /// of it.
    /// </summary>
    public static Mesh SapphireVein { get; } =
        new(b => b.Add(DarkBoulder, scale: 0.8f).Add(Sapphires, new(-0.3f, 0.3f, -0.3f), scale: 2));

    /// <summary>
    /// Repeats set the odds: of the ten wall trees four are oaks and three limes, so larch, pine
    /// and maple are one in ten each. The canopies of the Brink repeat the colours of Oak, Lime and
    /// Maple, exactly or nearly, so that the low edge matches the tall one; recolour them together.
    /// Crest stays empty, which makes IsRocky false: this wall is trees and must not be cut down in
    /// height. Standing is the very array that Trees.Orchard holds, not a copy.
    /// </summary>
    public static Theme Meadow { get; } =
        new()
        {
            Ground = Color.Hex(0x72b047),
            Sunny = Color.Hex(0x8dc04e),
            Shady = Color.Hex(0x60a246),
            Wild = Color.Hex(0x468a42),
            Path = Color.Hex(0xd3b478),
            Cover = [Grass, Grass, DarkGrass],
            Drifts =
            [
                Flora.Flower(0xffffff, 0xffc933),
                Flora.Flower(0xffd83d, 0xe8862a),
                Flora.Flower(0xff9cc0, 0xfff3c0),
                Flora.Flower(0x8fb8ff, 0xffffff),
            ],
            Pebble = Rocks.Pebble(0xc4a874),
            Litter =
            [
                Scaled(Trees.Bush, 0.6f),
                Scaled(Trees.Bush, 0.5f),
                Scaled(Trees.BerryBush, 0.6f),
                Scaled(MossyBoulder, 0.5f),
            ],
            Standing = Trees.Orchard,
            Hedge = [Trees.Bush, Trees.Bush, Trees.BerryBush, Trees.DarkBush, GreyBoulder],
            Brink =
            [
                Trees.Canopy(0x1f6640, 0x56a845, 0x3f8a38, 0xbcd84a),
                Trees.Canopy(0x1f6640, 0x56a845, 0x3f8a38, 0xbcd84a),
                Trees.Canopy(0x3f8a38, 0xa8cc48, 0x1f6640, 0x4c9c44),
                Trees.Canopy(0x1f6640, 0x56a845, 0xc9622a, 0xffbf3c),
            ],
            Wall =
            [
                Trees.Oak,
                Trees.Oak,
                Trees.Oak,
                Trees.Oak,
                Trees.Lime,
                Trees.Lime,
                Trees.Lime,
                Trees.Larch,
                Trees.Pine,
                Trees.Maple,
            ],
        };

    /// <summary>
    /// The three kinds of Spires pair the colours of Pine, Spruce and Larch, two at a time: pine
    /// with spruce, spruce with larch, pine with larch. A new colour for one of those trees has to
    /// be repeated here, or the edge seen from above no longer matches the wall. Ferns are three of
    /// the four drifts, and the same Fern at 0.6 is in the cover.
    /// </summary>
    public static Theme Forest { get; } =
        new()
        {
            Ground = Color.Hex(0x498a50),
            Sunny = Color.Hex(0x649c4e),
            Shady = Color.Hex(0x3b7a50),
            Wild = Color.Hex(0x2f6347),
            Path = Color.Hex(0xa07c50),
            Cover = [Flora.Tuft(0x36784a, 0x74b658), Flora.Tuft(0x2f6e48, 0x4c9a55, 0.8f), Scaled(Fern, 0.6f)],
            Drifts = [Fern, Flora.Flower(0xa9b4ff, 0xf0f0ff), Fern, Fern],
            Pebble = Rocks.Pebble(0x94805e),
            Litter =
            [
                Trees.Stump,
                Trees.Stump,
                Trees.Stump,
                Trees.Log,
                Flora.Clump(Bolete),
                Scaled(MossyBoulder, 0.5f),
            ],
            Standing = [Trees.Pine, Trees.Spruce, Trees.Larch],
            Hedge = [Trees.DarkBush, Trees.DarkBush, Scaled(Trees.Larch, 0.5f), MossyBoulder],
            Wall = [Trees.Pine, Trees.Pine, Trees.Spruce, Trees.Spruce, Trees.Larch],
            Brink =
            [
                Trees.Spires(0x1c5c4c, 0x45a060, 0x1b5158, 0x3c9078),
                Trees.Spires(0x1b5158, 0x3c9078, 0x3a7040, 0x86b84c),
                Trees.Spires(0x1c5c4c, 0x45a060, 0x3a7040, 0x86b84c),
            ],
        };

    /// <summary>
    /// A filled Crest makes this theme rocky, so each entry in Wall has to bear being cut to any
    /// height, as a stretched ledge does. Each ledge in the Quarry, Mine and Desert has a seed of
    /// its own, 1 to 9 for the Brink and 11 to 18 for the Wall; the seed shapes the outline, so a
    /// repeated seed with the same number of corners would repeat the shape. Green tops on some
    /// ledges pick up the green of Shady.
    /// </summary>
    public static Theme Quarry { get; } =
        new()
        {
            Ground = Color.Hex(0xa89e8e),
            Sunny = Color.Hex(0xcdbb94),
            Shady = Color.Hex(0x74a05a),
            Wild = Color.Hex(0x5c6a70),
            Path = Color.Hex(0xd6ac6a),
            Cover = [Rocks.Plates(0xcfc4ac), Rocks.Seam(0x7c7066), Flora.Tuft(0x5c8456, 0x94b862, 0.5f)],
            Drifts = [Flora.Tuft(0x548448, 0x9cc45c), Flora.Tuft(0x6c7c50, 0xd884d0), Flora.Flower(0xffd83d, 0xe8862a)],
            Pebble = Rocks.Pebble(0xb8a078),
            Litter =
            [
                Rocks.Slab,
                Rocks.Slab,
                Scaled(PaleBoulder, 0.5f),
                Scaled(GreyBoulder, 0.4f),
                Scaled(Rocks.CutBlocks, 0.45f),
            ],
            Standing = [Rocks.CutBlocks, Rocks.CutBlocks, PaleBoulder],
            Hedge = [PaleBoulder, PaleBoulder, GreyBoulder, Scaled(Rocks.CutBlocks, 0.85f)],
            Wall =
            [
                Bluff(Rocks.Ledge(6, seed: 11, top: 0xd4c6a4, foot: 0x9a8c78, band: 0xb8a484, brow: 0xdcc9a0)),
                Bluff(Rocks.Ledge(5, seed: 12, top: 0xc4b490, foot: 0xa89878, band: 0xc4b490, brow: 0xdccca6)),
                Bluff(Rocks.Ledge(7, seed: 13, top: 0x70a84a, foot: 0x9a8c78, band: 0xc4b08c, brow: 0xdcc9a0)),
                Bluff(Rocks.Ledge(6, seed: 14, top: 0x84ac54, foot: 0xa89878, band: 0xb8a484, brow: 0xdccca6)),
            ],
            Brink =
            [
                Rocks.Ledge(6, seed: 1, top: 0x84ac54, foot: 0x9a8c78, band: 0xb8a484, brow: 0xdccca6),
                Rocks.Ledge(5, seed: 2, top: 0xd8ccae, foot: 0x9a8c78, band: 0xc4b490, brow: 0xe4d8bc),
                Rocks.Ledge(7, seed: 3, top: 0x70a84a, foot: 0xa89878, band: 0xc4b08c, brow: 0xdcc9a0),
            ],
            Crest = [Scaled(Trees.Pine, 0.6f), Scaled(Trees.Larch, 0.6f), Scaled(Trees.Bush, 0.7f)],
        };

    /// <summary>
    /// Two of the three walls are crags, which are 5 high as built, so only the ledge goes through
    /// Bluff. The glow comes from a few props: the seams in the drifts at 0.9 and the crystals at
    /// 0.6, which also reach the edge through SapphireVein, one hedge entry in five.
    /// </summary>
    public static Theme Mine { get; } =
        new()
        {
            Ground = Color.Hex(0x4c5272),
            Sunny = Color.Hex(0x726878),
            Shady = Color.Hex(0x36586a),
            Wild = Color.Hex(0x34364a),
            Path = Color.Hex(0x94785e),
            Cover =
            [
                Rocks.Plates(0x606890),
                Rocks.Seam(0x2a2c46),
                Rocks.Pebble(0x7078a0),
                Flora.Tuft(0x2f6670, 0x62c0b0, 0.5f),
            ],
            Drifts = [Rocks.Seam(0x4cc0f0, glow: 0.9f), Flora.Tuft(0x2f6670, 0x7ce0cc), Rocks.Pebble(0x30324c)],
            Pebble = Rocks.Pebble(0x756c6a),
            Litter = [Sapphires, Scaled(DarkBoulder, 0.5f), Scaled(DarkBoulder, 0.65f)],
            Standing = [SapphireVein, SapphireVein, Trees.Snag],
            Hedge = [DarkBoulder, DarkBoulder, DarkBoulder, DarkBoulder, SapphireVein],
            Wall =
            [
                Rocks.Crag(0x16182a, 0x5c648c),
                Rocks.Crag(0x1c1a30, 0x6a6290),
                Bluff(Rocks.Ledge(6, seed: 18, top: 0x4a7484, foot: 0x2a2c42, band: 0x4a5070, brow: 0x626890)),
            ],
            Brink =
            [
                Rocks.Ledge(6, seed: 4, top: 0x464c6c, foot: 0x1c1a30, band: 0x383a58, brow: 0x5c648c),
                Rocks.Ledge(7, seed: 5, top: 0x3c4262, foot: 0x16182a, band: 0x443e6a, brow: 0x6a6290),
                Rocks.Ledge(5, seed: 6, top: 0x4a5474, foot: 0x1c1a30, band: 0x2e4656, brow: 0x4a7484),
            ],
            Crest = [Scaled(Sapphires, 1.8f), Scaled(Sapphires, 1.1f), Scaled(DarkBoulder, 0.7f)],
        };

    /// <summary>
    /// The ledges of Wall and Brink draw on one small set of reds and sands, so that low and high
    /// rock read as the same strata. The crest reuses the zone's own props, shrunk or enlarged: a
    /// saguaro about 3.95 high becomes about 2.8 at 0.7.
    /// </summary>
    public static Theme Desert { get; } =
        new()
        {
            Ground = Color.Hex(0xd9925c),
            Sunny = Color.Hex(0xe4ac70),
            Shady = Color.Hex(0xcb7a50),
            Wild = Color.Hex(0xa85a3c),
            Path = Color.Hex(0xe6bf86),
            Cover = [Rocks.Plates(0xe0a06a), Rocks.Pebble(0xc98254), Flora.Tuft(0xb8813e, 0xf0d07c, 0.55f)],
            Drifts =
            [
                Flora.Tuft(0xa8873e, 0xe6d070, 0.75f),
                Scaled(Flora.Fern(0x4f8a68, 0x9cc48a), 0.6f),
                Rocks.Plates(0xc6764c),
            ],
            Pebble = Rocks.Pebble(0xdc9c68),
            Litter = [Rocks.Bone, Rocks.Skull, Flora.PricklyPear, Flora.PricklyPear, Scaled(RedBoulder, 0.5f)],
            Standing = [Trees.Saguaro],
            Hedge = [RedBoulder, RedBoulder, RedBoulder, Scaled(Flora.PricklyPear, 1.7f)],
            Wall =
            [
                Bluff(Rocks.Ledge(6, seed: 15, top: 0xdc9860, foot: 0x8a3a30, band: 0xb85a3c, brow: 0xe0a468)),
                Bluff(Rocks.Ledge(5, seed: 16, top: 0xc87448, foot: 0x9c4430, band: 0xc96a40, brow: 0xdc9c68)),
                Bluff(Rocks.Ledge(7, seed: 17, top: 0xe0a468, foot: 0x8a3a30, band: 0xa84e38, brow: 0xd08450)),
            ],
            Brink =
            [
                Rocks.Ledge(6, seed: 7, top: 0xe0a468, foot: 0x8a3a30, band: 0xc96a40, brow: 0xdc9c68),
                Rocks.Ledge(5, seed: 8, top: 0xdc9860, foot: 0x9c4430, band: 0xb85a3c, brow: 0xe0a468),
                Rocks.Ledge(7, seed: 9, top: 0xe4ac70, foot: 0x8a3a30, band: 0xd08450, brow: 0xe6bf86),
            ],
            Crest = [Scaled(Trees.Saguaro, 0.7f), Scaled(Flora.PricklyPear, 1.4f), Scaled(RedBoulder, 0.7f)],
        };

    /// <summary>
    /// Hedge, Wall, Brink and Crest are left at their empty defaults, so code that picks a mesh
    /// from one of them has to allow for a length of zero. IsRocky is false here for the same
    /// reason. Light comes from the two toadstools, which glow at 0.45 and 0.4.
    /// </summary>
    public static Theme Nest { get; } =
        new()
        {
            Ground = Color.Hex(0x3a5c66),
            Sunny = Color.Hex(0x456c6e),
            Shady = Color.Hex(0x32505f),
            Wild = Color.Hex(0x35264e),
            Path = Color.Hex(0x4c7f52),
            Cover = [Deadgrass, Deadgrass, Rocks.Pebble(0x4d6672)],
            Drifts = [Scaled(Foxfire, 0.7f), Deadgrass, Scaled(Nightcap, 0.7f), Deadgrass],
            Pebble = Rocks.Pebble(0x4d6672),
            Litter = [Flora.Clump(Nightcap), Scaled(Rocks.Boulder(0x26303f, 0x587080), 0.5f), Rocks.Bone],
            Standing = [Trees.Haunted],
        };

    /// <summary>
    /// Returns a new mesh and leaves the given one alone, so a shared mesh can appear at several
    /// sizes. The scale applies to the height as well as the breadth, so it also decides whether a
    /// prop stays low enough for its list.
    /// </summary>
    private static Mesh Scaled(Mesh mesh, float scale) => new(b => b.Add(mesh, scale: scale));

    /// <summary>A shelf of rock raised to the height of a wall.</summary>
    private static Mesh Bluff(Mesh ledge) =>
        new(b => b.Group(default, default, new(1, 5, 1), bluff => bluff.Add(ledge)));
}
