namespace Tarvo.Sdk.JsonConverters;

/// <summary>{"x", "y", "z"} as integers.</summary>
public sealed class Vector3IntConverter()
    : ComponentsConverter<Int3, int>(reader => reader.ReadAsInt32(), "x", "y", "z")
{
    protected override int[] Split(Int3 value) => [value.X, value.Y, value.Z];

    protected override Int3 Join(int[] n) => new(n[0], n[1], n[2]);
}
