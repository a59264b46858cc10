namespace Tarvo.Sdk.JsonConverters;

/// <summary>{"x", "y", "z", "w"}</summary>
public sealed class Vector4Converter()
    : ComponentsConverter<Vector4, float>(JsonReaderExtension.ReadAsFloat, "x", "y", "z", "w")
{
    protected override float[] Split(Vector4 value) => [value.X, value.Y, value.Z, value.W];

    protected override Vector4 Join(float[] n) => new(n);
}
