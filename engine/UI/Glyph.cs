namespace Broodkeeper.Engine.UI;

/// <summary>A character and the place of its pen on the baseline.</summary>
public readonly record struct Glyph(char Character, Vector2 Origin);
