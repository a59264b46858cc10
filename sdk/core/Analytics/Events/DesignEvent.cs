using static TarvoGames.Zentile.EventCategory;

namespace TarvoGames.Zentile;

/// <summary>An event whose name is sent unchanged. The dimensions that are set are all its data.</summary>
public sealed record DesignEvent(string Name, DesignDimensions? Dimensions) : AnalyticsEvent(design_event)
{
    public override string EventName => Name;

    public override Dictionary<string, object?> GetData()
    {
        (string Key, object? Value)[] dimensions =
        [
            ("key1", Dimensions?.Key1),
            ("key2", Dimensions?.Key2),
            ("key3", Dimensions?.Key3),
            ("key4", Dimensions?.Key4),
            ("key5", Dimensions?.Key5),
            ("score", Dimensions?.Score),
        ];
        return dimensions.Where(dimension => dimension.Value is not (null or "")).ToDictionary();
    }
}
