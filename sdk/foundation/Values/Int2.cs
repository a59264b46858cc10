namespace Tarvo.Sdk.Values;

/// <summary>Two whole numbers.</summary>
public readonly record struct Int2(int X, int Y);
