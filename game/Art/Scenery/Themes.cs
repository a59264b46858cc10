namespace Broodkeeper.Art;

/// <summary>The palette and the props of each zone, and of the nest.</summary>
public static class Themes
{
    private static readonly Mesh Grass = Flora.Tuft(0x559a3a, 0x9bd255);
    private static readonly Mesh DarkGrass = Flora.Tuft(0x4a8f3a, 0x67ad42, 0.8f);
    private static readonly Mesh GreyBoulder = Rocks.Boulder(0x7d8490, 0xb9bcc0);
    private static readonly Mesh MossyBoulder = Rocks.Boulder(0x66707c, 0x8fae86);
    private static readonly Mesh PaleBoulder = Rocks.Boulder(0xa39a8c, 0xd6ceba);
    private static readonly Mesh DarkBoulder = Rocks.Boulder(0x393b4e, 0x747a92);
    private static readonly Mesh RedBoulder = Rocks.Boulder(0x9c4730, 0xd9814e);
    private static readonly Mesh Sapphires = Rocks.Crystals(0x2a7fd6, 0x9cf2ff);
    private static readonly Mesh Ambers = Rocks.Crystals(0xd9761c, 0xffe27a);
    private static readonly Mesh Fern = Flora.Fern(0x27704a, 0x6fbd58);
    private static readonly Mesh FlyAgaric = Flora.Toadstool(Color.Hex(0xe5483c));
    private static readonly Mesh Foxfire = Flora.Toadstool(Palette.Acid * 0.85f, glow: 0.45f);
    private static readonly Mesh Nightcap = Flora.Toadstool(Color.Hex(0xc468f0), glow: 0.4f);
    private static readonly Mesh Deadgrass = Flora.Tuft(0x4a394c, 0x8c7094, 0.55f);

    public static Mesh FoxfireClump { get; } = Flora.Clump(Foxfire);
    public static Mesh SapphireVein { get; } =
        new(b => b.Add(DarkBoulder, scale: 0.8f).Add(Sapphires, new(-0.3f, 0.3f, -0.3f), scale: 2));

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
            Pebble = Rocks.Pebble(0xd2c7ac),
            Litter = [Small(Trees.Bush, 0.5f), Small(Trees.BerryBush, 0.55f), Small(GreyBoulder, 0.42f)],
            Standing = Trees.Orchard,
            Hedge = [Trees.Bush, Trees.Bush, Trees.BerryBush, Trees.DarkBush, GreyBoulder],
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

    public static Theme Forest { get; } =
        new()
        {
            Ground = Color.Hex(0x498a50),
            Sunny = Color.Hex(0x649c4e),
            Shady = Color.Hex(0x3b7a50),
            Wild = Color.Hex(0x2f6347),
            Path = Color.Hex(0xa07c50),
            Cover = [Flora.Tuft(0x36784a, 0x74b658), Flora.Tuft(0x2f6e48, 0x4c9a55, 0.8f), Small(Fern, 0.6f)],
            Drifts = [Fern, Flora.Flower(0xa9b4ff, 0xf0f0ff), Fern, FlyAgaric],
            Pebble = Rocks.Pebble(0xb0a28a),
            Litter =
            [
                Trees.Stump,
                Trees.Stump,
                Trees.Stump,
                Trees.Log,
                Flora.Clump(FlyAgaric),
                Small(MossyBoulder, 0.5f),
            ],
            Standing = [Trees.Pine, Trees.Spruce, Trees.Larch],
            Hedge = [Trees.DarkBush, Trees.DarkBush, Small(Trees.Larch, 0.5f), MossyBoulder],
            Wall = [Trees.Pine, Trees.Pine, Trees.Spruce, Trees.Spruce, Trees.Larch],
        };

    public static Theme Quarry { get; } =
        new()
        {
            Ground = Color.Hex(0xaca592),
            Sunny = Color.Hex(0xc3baa2),
            Shady = Color.Hex(0x959790),
            Wild = Color.Hex(0x84837c),
            Path = Color.Hex(0xcfb98c),
            Cover = [Rocks.Pebble(0xe3dccb), Rocks.Pebble(0x9d9a94), Flora.Tuft(0x8c9a5c, 0xb9c66e, 0.5f)],
            Drifts = [Flora.Tuft(0x7a9a50, 0xa6c660), Rocks.Pebble(0xefe9da), Flora.Flower(0xffd83d, 0xe8862a)],
            Pebble = Rocks.Pebble(0xd8cdb4),
            Litter =
            [
                Rocks.Slab,
                Rocks.Slab,
                Small(PaleBoulder, 0.5f),
                Small(GreyBoulder, 0.4f),
                Small(Rocks.CutBlocks, 0.45f),
            ],
            Standing = [Rocks.CutBlocks, Rocks.CutBlocks, PaleBoulder],
            Hedge = [PaleBoulder, PaleBoulder, GreyBoulder, Small(Rocks.CutBlocks, 0.85f)],
            Wall =
            [
                Rocks.Cliff(4, 0xd3cab4, 0xa79c88, 0xd6cbb2, 0xbfb39a),
                Rocks.Cliff(5, 0xcfc8b6, 0xb0a692, 0xc9bea6, 0xe0d7c0),
                Rocks.Cliff(5, 0x8fa85e, 0xa79c88, 0xd6cbb2, 0xbfb39a),
            ],
            IsRocky = true,
        };

    public static Theme Mine { get; } =
        new()
        {
            Ground = Color.Hex(0x555a6c),
            Sunny = Color.Hex(0x666a7a),
            Shady = Color.Hex(0x474b60),
            Wild = Color.Hex(0x34364a),
            Path = Color.Hex(0x82766e),
            Cover = [Rocks.Pebble(0x2f3040), Rocks.Pebble(0x80869a), Flora.Tuft(0x465a62, 0x6f9690, 0.45f)],
            Drifts = [Rocks.Pebble(0x262734), Small(Sapphires, 0.4f), Rocks.Pebble(0x262734), Rocks.Pebble(0xe0b040)],
            Pebble = Rocks.Pebble(0x8a8488),
            Litter = [Sapphires, Ambers, Small(DarkBoulder, 0.5f), Small(DarkBoulder, 0.65f)],
            Standing = [SapphireVein, SapphireVein, Trees.Snag],
            Hedge = [DarkBoulder, DarkBoulder, DarkBoulder, DarkBoulder, SapphireVein],
            Wall =
            [
                Rocks.Crag(0x2e3044, 0x747a96),
                Rocks.Crag(0x34324a, 0x837c98),
                Rocks.Cliff(5, 0x5c6278, 0x34364a, 0x4a4e64),
            ],
            IsRocky = true,
        };

    public static Theme Desert { get; } =
        new()
        {
            Ground = Color.Hex(0xcf8250),
            Sunny = Color.Hex(0xdf9d62),
            Shady = Color.Hex(0xbf6c46),
            Wild = Color.Hex(0xa85a3c),
            Path = Color.Hex(0xdcac72),
            Cover = [Rocks.Pebble(0xb25a3a), Rocks.Pebble(0xe8b07a), Flora.Tuft(0xb8813e, 0xf0d07c, 0.55f)],
            Drifts =
            [
                Flora.Tuft(0xa8873e, 0xe6d070, 0.75f),
                Small(Flora.Fern(0x4f8a68, 0x9cc48a), 0.6f),
                Rocks.Pebble(0x9c4a32),
            ],
            Pebble = Rocks.Pebble(0xdc9c68),
            Litter =
            [
                Rocks.Bone,
                Rocks.Bone,
                Rocks.Skull,
                Flora.PricklyPear,
                Flora.PricklyPear,
                Small(RedBoulder, 0.5f),
            ],
            Standing = [Trees.Saguaro],
            Hedge = [RedBoulder, RedBoulder, RedBoulder, Small(Flora.PricklyPear, 1.7f)],
            Wall =
            [
                Rocks.Cliff(6, 0xdd935a, 0x9c4430, 0xe0a468, 0xbd5a38),
                Rocks.Cliff(5, 0xd0804c, 0xb05034, 0xc96a40, 0xe6b07a),
            ],
            IsRocky = true,
        };

    public static Theme Nest { get; } =
        new()
        {
            Ground = Color.Hex(0x4f3f52),
            Sunny = Color.Hex(0x5d4b5e),
            Shady = Color.Hex(0x44354b),
            Wild = Color.Hex(0x392b46),
            Path = Color.Hex(0x86964e),
            Cover = [Deadgrass, Deadgrass, Rocks.Pebble(0x756578)],
            Drifts = [Small(Foxfire, 0.7f), Deadgrass, Small(Nightcap, 0.7f), Deadgrass],
            Pebble = Rocks.Pebble(0x756578),
            Litter = [Flora.Clump(Nightcap), Small(Rocks.Boulder(0x372c42, 0x75658a), 0.5f), Rocks.Bone],
            Standing = [Trees.Haunted],
        };

    private static Mesh Small(Mesh mesh, float scale) => new(b => b.Add(mesh, scale: scale));
}
