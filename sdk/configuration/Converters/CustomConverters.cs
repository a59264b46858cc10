namespace Tarvo.Sdk.JsonConverters;

/// <summary>The JSON forms of the value types that records hold.</summary>
public static class CustomConverters
{
    public static IReadOnlyList<Type> SupportedTypes { get; } =
    [
        typeof(AssetReference),
        typeof(Color),
        typeof(ByteColor),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
        typeof(Int2),
        typeof(Int3),
        typeof(FloatRect),
        typeof(IntRect),
        typeof(EdgeOffsets),
    ];

    /// <summary>One converter for each of <see cref="SupportedTypes"/>, in the same order.</summary>
    public static IReadOnlyList<JsonConverter> All { get; } =
    [
        new AssetReferenceConverter(),
        new ColorConverter(),
        new Color32Converter(),
        new Vector2Converter(),
        new Vector3Converter(),
        new Vector4Converter(),
        new Vector2IntConverter(),
        new Vector3IntConverter(),
        new RectConverter(),
        new RectIntConverter(),
        new RectOffsetConverter(),
    ];
}
