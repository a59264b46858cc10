namespace Tarvo.Sdk.Values;

/// <summary>The id of an asset that is loaded on demand.</summary>
public sealed record AssetReference(string AssetId);

/// <summary>A colour of four bytes.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A);

/// <summary>Two whole numbers.</summary>
public readonly record struct Int2(int X, int Y);

/// <summary>Three whole numbers.</summary>
public readonly record struct Int3(int X, int Y, int Z);

/// <summary>A rectangle of whole numbers, by its lowest corner and its size.</summary>
public readonly record struct IntRect(int X, int Y, int Width, int Height);

/// <summary>Distances from the four edges of a rectangle.</summary>
public sealed class EdgeOffsets
{
    public int Left { get; set; }
    public int Right { get; set; }
    public int Top { get; set; }
    public int Bottom { get; set; }
}
