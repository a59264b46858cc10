namespace Tarvo.Sdk.JsonConverters;

/// <summary>{"x", "y"}</summary>
public sealed class Vector2Converter() : ComponentsConverter<Vector2, float>(JsonReaderExtension.ReadAsFloat, "x", "y")
{
    protected override float[] Split(Vector2 value) => [value.X, value.Y];

    protected override Vector2 Join(float[] n) => new(n);
}
