/*
 * Holds the fixed colours that the camp meshes share and picks the one that marks a people. The
 * modelling classes import it statically and use the names bare.
 */
namespace Broodkeeper.Art;

/// <summary>The colours that camps add to the world's palette.</summary>
internal static class CampColors
{
    public static readonly Color Sailcloth = Color.Hex(0xFBEFD2);
    public static readonly Color PaleStone = Color.Hex(0xDDD8CC);
    public static readonly Color ShadedStone = Color.Hex(0x9C9A9C);
    public static readonly Color Slate = Color.Hex(0x585569);
    public static readonly Color Steel = Color.Hex(0xDCE6EE);
    public static readonly Color Copper = Color.Hex(0xD9823B);
    public static readonly Color Lamplight = Color.Hex(0xFFD978);
    public static readonly Color Doorway = Color.Hex(0x2A1C20);
    /// <summary>
    /// Also what Banner returns for a type without an arm of its own, and the stripe that the tent
    /// paints directly, so a change here recolours both.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xD9453A);
    public static readonly Color Brew = Color.Hex(0x7CF03C);
    public static readonly Color Clay = Color.Hex(0x6E2A24);

    /// <summary>The colour of a people's roofs and banners.</summary>
    public static Color Banner(CampType type) =>
        type switch
        {
            CampType.Woodcutter => Color.Hex(0x2E9A68),
            CampType.Shaft => Color.Hex(0x3F82D6),
            CampType.Mine => Color.Hex(0xF29422),
            CampType.Scorpions => Color.Hex(0x24A8A8),
            _ => Red,
        };
}
