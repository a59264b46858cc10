namespace Broodkeeper.Scenes;

/// <summary>One family of skins in one colour.</summary>
public sealed class Hue(string name, Color light)
{
    public static readonly Hue Red = new("red", Color.Hex(0xFFC9C9));
    public static readonly Hue Blue = new("blue", Color.Hex(0xC9ECFF));
    public static readonly Hue Amber = new("amber", Color.Hex(0xFFEBB3));
    public static readonly Hue Teal = new("teal", Color.Hex(0xC4FBE6));
    public static readonly Hue Violet = new("violet", Color.Hex(0xE9D3FF));
    public static readonly Hue Grey = new("grey", Color.Hex(0xCFC9DE));

    /// <summary>A raised, stretching backing for a row or a card.</summary>
    public Sprite Card { get; } = new($"Skins/card-{name}") { Border = 56 };

    /// <summary>A square backing for a picture.</summary>
    public Sprite Tile { get; } = new($"Skins/tile-{name}");

    /// <summary>A round backing for a picture.</summary>
    public Sprite Medal { get; } = new($"Skins/medal-{name}");

    /// <summary>A stretching backing for a heading.</summary>
    public Sprite Tag { get; } = new($"Skins/tag-{name}") { Border = 46 };

    /// <summary>The colour of text that reads well on the family's skins.</summary>
    public Color Light => light;
}
