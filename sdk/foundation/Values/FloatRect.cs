namespace Tarvo.Sdk.Values;

/// <summary>A rectangle by its lowest corner and its size.</summary>
public readonly record struct FloatRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;

    /// <summary>Each value to the nearest whole number, halves to the even one.</summary>
    public IntRect Rounded => new(Round(X), Round(Y), Round(Width), Round(Height));

    private static int Round(float value) => (int)MathF.Round(value);
}
