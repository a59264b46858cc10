namespace Broodkeeper.Art;

/// <summary>The colours by which the player's side is known.</summary>
public static class BroodColors
{
    public static readonly Color Charcoal = Color.Hex(0x2a2140);
    public static readonly Color Plum = Color.Hex(0x45287a);
    public static readonly Color Violet = Color.Hex(0x7a3fd0);
    public static readonly Color Lilac = Color.Hex(0xb68cf5);
    public static readonly Color Magenta = Color.Hex(0xe03f96);
    public static readonly Color Acid = Color.Hex(0xaaff2e);
    public static readonly Color Ivory = Color.Hex(0xfff3d9);
}
