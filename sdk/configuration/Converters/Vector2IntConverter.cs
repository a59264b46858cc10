namespace Tarvo.Sdk.JsonConverters;

/// <summary>{"x", "y"} as integers.</summary>
public sealed class Vector2IntConverter() : ComponentsConverter<Int2, int>(reader => reader.ReadAsInt32(), "x", "y")
{
    protected override int[] Split(Int2 value) => [value.X, value.Y];

    protected override Int2 Join(int[] n) => new(n[0], n[1]);
}
