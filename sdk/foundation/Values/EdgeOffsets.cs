namespace Tarvo.Sdk.Values;

/// <summary>Distances from the four edges of a rectangle.</summary>
public sealed class EdgeOffsets
{
    public int Left { get; set; }
    public int Right { get; set; }
    public int Top { get; set; }
    public int Bottom { get; set; }
}
