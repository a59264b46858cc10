namespace Broodkeeper.Scenes;

/// <summary>The interface's colours.</summary>
public static class Ink
{
    /// <summary>The dark plum line around every text, icon and panel.</summary>
    public static readonly Color Outline = Color.Hex(0x24102F);

    /// <summary>Dims the world behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x14081F, 0.72f);

    /// <summary>Running text on a dark panel.</summary>
    public static readonly Color Soft = Color.Hex(0xE2D2F7);

    /// <summary>The light that a card flashes with when it is bought.</summary>
    public static readonly Color Flash = Color.Hex(0x8C8C78);

    public static readonly Color Violet = Color.Hex(0xB474FA);
    public static readonly Color Green = Color.Hex(0xA4F04A);
    public static readonly Color Gold = Color.Hex(0xFFD23C);
    public static readonly Color Red = Color.Hex(0xFF5A68);
    public static readonly Color Bone = Color.Hex(0xFFF3D6);
}
