namespace Tarvo.Sdk.Values;

/// <summary>A rectangle of whole numbers, by its lowest corner and its size.</summary>
public readonly record struct IntRect(int X, int Y, int Width, int Height);
