namespace Tarvo.Sdk.JsonConverters;

/// <summary>{"x", "y", "z"}</summary>
public sealed class Vector3Converter()
    : ComponentsConverter<Vector3, float>(JsonReaderExtension.ReadAsFloat, "x", "y", "z")
{
    protected override float[] Split(Vector3 value) => [value.X, value.Y, value.Z];

    protected override Vector3 Join(float[] n) => new(n);
}
