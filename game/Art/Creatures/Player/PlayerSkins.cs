/*
 * Lists the player's skins by branch and overall level and looks them up. The helpers Root, Poison
 * and Spiked fix the branch id, body shape and tooth colour, and put the two teeth before the
 * other parts. Branch 0 covers levels 1 to 4, branches 1 and 2 cover 5 to 9.
 */
using static Broodkeeper.Art.BroodColors;
using static Broodkeeper.Art.PlayerParts;

namespace Broodkeeper.Art;

/// <summary>Every look of the player. Each level adds a part or makes one plainly larger.</summary>
public static class PlayerSkins
{
    /// <summary>
    /// These colours must stay above All, whose initialiser reads them.
    /// </summary>
    private static readonly Color Mint = Color.Hex(0x3ff0b4);
    private static readonly Color Crimson = Color.Hex(0xc4164a);
    private static readonly Color Ember = Color.Hex(0xffe9a8);
    private static readonly Color Coral = Color.Hex(0xff5470);

    /// <summary>
    /// Give a skin at most one part of each type: PlayerCreature has one place per type, and Dress
    /// would hand that place the later part after the earlier one.
    /// </summary>
    public static IReadOnlyList<Skin> All { get; } =
    [
        Root(1, 0.8f),
        Root(2, 1, Hair(Magenta, 0.34f)),
        Root(3, 1.2f, Hair(Magenta, 0.38f), Bones(3)),
        Root(4, 1.3f, Hair(Magenta, 0.42f), Bones(3), Skull(0.6f, Ivory)),
        Poison(5, 1.3f, Hair(Mint, 0.4f), Bubbles(2), Skull(0.6f, Acid)),
        Poison(6, 1.4f, Hair(Mint, 0.44f), Bubbles(4), Skull(0.9f, Acid)),
        Poison(7, 1.5f, Hair(Mint, 0.46f), Bubbles(5), Skull(1.1f, Acid), Bones(3)),
        Poison(8, 1.6f, Hair(Mint, 0.5f), Bubbles(6), Skull(1.3f, Acid), Bones(3), Spikes(0, 0.4f, Ivory, Acid)),
        Poison(9, 1.8f, Hair(Mint, 0.54f), Bubbles(7), Skull(1.6f, Acid), Bones(4), Spikes(0, 0.65f, Ivory, Acid)),
        Spiked(5, 1.3f, Hair(Coral, 0.4f), Spikes(1, 0.36f, Crimson, Ember), Skull(0.6f, Coral)),
        Spiked(6, 1.4f, Hair(Coral, 0.44f), Spikes(3, 0.42f, Crimson, Ember), Skull(0.9f, Coral)),
        Spiked(7, 1.5f, Hair(Coral, 0.46f), Spikes(4, 0.48f, Crimson, Ember), Skull(1.1f, Coral), Bones(3)),
        Spiked(8, 1.6f, Hair(Coral, 0.5f), Spikes(6, 0.56f, Crimson, Ember), Skull(1.3f, Coral), Bones(3)),
        Spiked(9, 1.8f, Hair(Coral, 0.54f), Spikes(7, 0.68f, Crimson, Ember), Skull(1.6f, Coral), Bones(4)),
    ];

    /// <summary>
    /// Throws when no entry matches, as for branch 0 at level 5 or branch 1 at level 4.
    /// </summary>
    public static Skin Of(int branch, int level) =>
        All.First(skin => skin.MutationBranchId == branch && skin.PlayerLevel == level);

    private static Skin Root(int level, float teeth, params MeshData[] parts) =>
        new(0, level, PlayerBody.Root, [.. Teeth(Ivory, teeth), .. parts]);

    /// <summary>
    /// Blisters get a glowing material of their own; the other parts fall back to the body's
    /// material in Dress.
    /// </summary>
    private static Skin Poison(int level, float teeth, params MeshData[] parts) =>
        new(1, level, PlayerBody.Poison, [.. Teeth(Acid, teeth), .. parts])
        {
            CustomMaterials = new Dictionary<MeshType, Material> { [MeshType.Bubbles] = new() { Glow = 1.4f } },
        };

    private static Skin Spiked(int level, float teeth, params MeshData[] parts) =>
        new(2, level, PlayerBody.Spikes, [.. Teeth(Coral, teeth), .. parts]);
}
