using static TarvoGames.Zentile.EventCategory;

namespace TarvoGames.Zentile;

/// <summary>An event of the game's own making. Its parameters are all its data.</summary>
public sealed record CustomEvent(string Name, IReadOnlyDictionary<string, object?> Parameters)
    : AnalyticsEvent(custom_event)
{
    public override string EventName => Name.ToUnderscoreCase();

    public override Dictionary<string, object?> GetData()
    {
        Dictionary<string, object?> data = [];
        foreach (var (key, value) in Parameters)
            data[key.ToUnderscoreCase()] = value;
        return data;
    }
}
