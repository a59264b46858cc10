namespace Broodkeeper.Art;

/// <summary>The colours of the world. Colour tells the side: violet brood, warm humans, rust scorpions.</summary>
public static class Palette
{
    public static readonly Color Violet = Color.Hex(0x50379a);
    public static readonly Color DeepViolet = Color.Hex(0x30225f);
    public static readonly Color Lilac = Color.Hex(0x8c7ad0);
    public static readonly Color Charcoal = Color.Hex(0x2f2940);
    public static readonly Color Acid = Color.Hex(0xa6ff3a);
    public static readonly Color Silk = Color.Hex(0xf4f0fb);

    public static readonly Color Timber = Color.Hex(0xa9713f);
    public static readonly Color DarkTimber = Color.Hex(0x6e452b);
    public static readonly Color CutWood = Color.Hex(0xeac88c);
    public static readonly Color Straw = Color.Hex(0xecc25a);
    public static readonly Color Cloth = Color.Hex(0xf3e3c0);
    public static readonly Color Brick = Color.Hex(0xd2543a);
    public static readonly Color Iron = Color.Hex(0x636b7c);
    public static readonly Color Stone = Color.Hex(0xa5a7ae);
    public static readonly Color Flame = Color.Hex(0xff8a24);

    public static readonly Color Rust = Color.Hex(0xb5482a);
    public static readonly Color Ochre = Color.Hex(0xe0a03c);

    public static readonly Color Mutagen = Color.Hex(0x56e85a);
    public static readonly Color Bone = Color.Hex(0xf3ecd6);
    public static readonly Color Gold = Color.Hex(0xffc933);

    /// <summary>The flash on anything of the brood's that is hit: added to its colour, and too weak to hide its shape.</summary>
    public static readonly Color Wound = new(0.38f, 0.1f, 0.06f);

    public static readonly Color Leaf = Color.Hex(0x5fae3f);
}
