/*
 * Prepares the looks of each human type once, when the class is initialised, and hands them out by
 * type. Dress makes one outfit in each complexion: it builds a Figure from skin, hair, shirt and
 * trousers and passes it to the equip function, which adjusts the clothes and adds a hat and a
 * tool. Pick takes one look at random, while Of gives the whole list.
 */
using Broodkeeper.Units;

namespace Broodkeeper.Art;

/// <summary>The wardrobe: each kind of human has its own hat, tool and colours, in several complexions.</summary>
public static class HumanLooks
{
    private static readonly Color Linen = Color.Hex(0xfff6e6);
    private static readonly Color Denim = Color.Hex(0x3465b8);
    private static readonly Color Leather = Color.Hex(0x7a4526);
    private static readonly Color Soot = Color.Hex(0x3d4050);

    /// <summary>
    /// Has to stay above Looks: static initialisers run from top to bottom, and Dress enumerates
    /// this array while Looks is being filled.
    /// </summary>
    private static readonly (Color Skin, Color Hair)[] Complexions =
    [
        (Color.Hex(0xffc9a0), Color.Hex(0xc4601f)),
        (Color.Hex(0xe8a874), Color.Hex(0x4a2a1a)),
        (Color.Hex(0xa86c46), Color.Hex(0x261a1a)),
    ];

    /// <summary>
    /// A type has one look per complexion, but civilians have three outfits spread into one array,
    /// so 3 x 3 = 9. A "with" inside the brackets changes the Figure; one after the call to With
    /// changes the finished HumanLook. The musketeer's ToolLength of 1.5 fits the muzzle in
    /// Tools.Musket, which ends at 1.2 + 0.28 = 1.48.
    /// </summary>
    private static readonly Dictionary<HumanType, HumanLook[]> Looks = new()
    {
        [HumanType.Civil] =
        [
            .. Dress(Color.Hex(0xff7a3a), Leather, f => f.With(Hats.Cap, Tools.Loaf)),
            .. Dress(
                Color.Hex(0xff7f96),
                Linen,
                f => (f with { Skirt = f.Shirt, Apron = Linen }).With(Hats.WhiteKerchief, Tools.Pan)
            ),
            .. Dress(
                Color.Hex(0x55b8f0),
                Linen,
                f => (f with { Skirt = f.Shirt, Apron = Linen }).With(Hats.PinkKerchief, Tools.Loaf)
            ),
        ],
        [HumanType.Laborant] = Dress(
            Color.White,
            Soot,
            f => (f with { Skirt = f.Shirt, Hair = Linen }).With(Hats.Goggles, Tools.Flask)
        ),
        [HumanType.Peasant] = Dress(Linen, Denim, f => (f with { Apron = Denim }).With(Hats.Straw, Tools.Pitchfork)),
        [HumanType.Lumberjack] = Dress(
            Color.Hex(0xd8322a),
            Denim,
            f => (f with { Girth = 1.2f, HasBeard = true }).With(Hats.Beanie, Tools.Axe)
        ),
        [HumanType.Miner] = Dress(
            Color.Hex(0x52658f),
            Soot,
            f => (f with { Girth = 1.1f, Apron = Color.Hex(0xff8a1c) }).With(Hats.Helmet, Tools.Pickaxe)
        ),
        [HumanType.Stonemason] = Dress(
            Color.Hex(0xc9793a),
            Soot,
            f => (f with { Girth = 1.2f, Apron = Linen, HasBareArms = true }).With(Hats.PaperCap, Tools.Mallet)
        ),
        [HumanType.TorchBearer] = Dress(
            Color.Hex(0xb03426),
            Soot,
            f => (f with { Skirt = f.Shirt * 0.8f }).With(Hats.Hood, Tools.Torch)
        ),
        [HumanType.Musketeer] = Dress(
            Color.Hex(0x2f5fe0),
            Linen,
            f => (f with { Skirt = f.Shirt, Apron = Linen }).With(Hats.Tricorn, Tools.Musket) with { ToolLength = 1.5f }
        ),
        [HumanType.HammerMan] = Dress(
            Leather,
            Soot,
            f =>
                (f with { Girth = 1.4f, HasBareArms = true, HasBeard = true }).With(Hats.HornedCap, Tools.Sledge) with
                {
                    Size = 1.22f,
                }
        ),
    };

    /// <summary>
    /// Returns the stored array itself. A type without an entry throws KeyNotFoundException, here
    /// and in Pick.
    /// </summary>
    public static IReadOnlyList<HumanLook> Of(HumanType type) => Looks[type];

    public static HumanLook Pick(HumanType type) => Rng.Cosmetic.Pick(Looks[type]);

    private static HumanLook[] Dress(Color shirt, Color trousers, Func<Figure, HumanLook> equip) =>
        [.. Complexions.Select(each => equip(new Figure(each.Skin, each.Hair, shirt, trousers)))];
}
