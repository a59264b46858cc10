namespace Broodkeeper.Art;

/// <summary>The brood's colours: brighter than the nest's, so that a spider stands out at home too.</summary>
public static class BroodColors
{
    public static readonly Color Charcoal = Palette.Charcoal;
    public static readonly Color Plum = Color.Hex(0x6a34b0);
    public static readonly Color Violet = Color.Hex(0xa64ff5);
    public static readonly Color Lilac = Color.Hex(0xdab4ff);
    public static readonly Color Magenta = Color.Hex(0xf5459f);
    public static readonly Color Acid = Palette.Acid;
    public static readonly Color Ivory = Color.Hex(0xfff3d9);
}
