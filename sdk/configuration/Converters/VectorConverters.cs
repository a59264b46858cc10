namespace Tarvo.Sdk.JsonConverters;

/// <summary>{"x", "y"}</summary>
public sealed class Vector2Converter() : ComponentsConverter<Vector2, float>(JsonReaderExtension.ReadAsFloat, "x", "y")
{
    protected override float[] Split(Vector2 value) => [value.X, value.Y];

    protected override Vector2 Join(float[] n) => new(n);
}

/// <summary>{"x", "y", "z"}</summary>
public sealed class Vector3Converter()
    : ComponentsConverter<Vector3, float>(JsonReaderExtension.ReadAsFloat, "x", "y", "z")
{
    protected override float[] Split(Vector3 value) => [value.X, value.Y, value.Z];

    protected override Vector3 Join(float[] n) => new(n);
}

/// <summary>{"x", "y", "z", "w"}</summary>
public sealed class Vector4Converter()
    : ComponentsConverter<Vector4, float>(JsonReaderExtension.ReadAsFloat, "x", "y", "z", "w")
{
    protected override float[] Split(Vector4 value) => [value.X, value.Y, value.Z, value.W];

    protected override Vector4 Join(float[] n) => new(n);
}

/// <summary>{"x", "y"} as integers.</summary>
public sealed class Vector2IntConverter() : ComponentsConverter<Int2, int>(reader => reader.ReadAsInt32(), "x", "y")
{
    protected override int[] Split(Int2 value) => [value.X, value.Y];

    protected override Int2 Join(int[] n) => new(n[0], n[1]);
}

/// <summary>{"x", "y", "z"} as integers.</summary>
public sealed class Vector3IntConverter()
    : ComponentsConverter<Int3, int>(reader => reader.ReadAsInt32(), "x", "y", "z")
{
    protected override int[] Split(Int3 value) => [value.X, value.Y, value.Z];

    protected override Int3 Join(int[] n) => new(n[0], n[1], n[2]);
}
