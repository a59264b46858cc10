namespace Tarvo.Sdk.Values;

/// <summary>A colour of four bytes.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A);
