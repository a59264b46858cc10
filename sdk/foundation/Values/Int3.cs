namespace Tarvo.Sdk.Values;

/// <summary>Three whole numbers.</summary>
public readonly record struct Int3(int X, int Y, int Z);
