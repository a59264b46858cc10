/*
 * Gives an event its id, category, name and data. A subclass need only declare public properties:
 * GetData reads them by reflection and adds the extra parameters and the environment name. Names
 * and property lists are cached per type in concurrent dictionaries that all events share.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TarvoGames.Zentile;

/// <summary>Something to report. A subclass's name is the event's name, and its public properties are the data.</summary>
public abstract record AnalyticsEvent
{
    private static readonly ConcurrentDictionary<Type, string> Names = [];
    private static readonly ConcurrentDictionary<Type, (string Key, PropertyInfo Property)[]> DataProperties = [];

    protected AnalyticsEvent(EventCategory category)
        : this(category.ToString()) { }

    protected AnalyticsEvent(string category) => EventCategory = category;

    public Guid EventId { get; } = Guid.NewGuid();
    public string EventCategory { get; }
    public virtual string EventName => Names.GetOrAdd(GetType(), type => type.Name.ToUnderscoreCase());
    public IReadOnlyDictionary<string, object?>? ExtraParameters { get; init; }

    public virtual Dictionary<string, object?> GetData()
    {
        var properties = DataProperties.GetOrAdd(GetType(), FindDataProperties);
        Dictionary<string, object?> data = new(properties.Length + 1);
        foreach (var (key, property) in properties)
            data[key] = property.GetValue(this);
        // Later steps win on an equal key: an extra parameter replaces a property, and the
        // environment below replaces either.
        foreach (var (key, value) in ExtraParameters ?? Enumerable.Empty<KeyValuePair<string, object?>>())
            data[key] = value;
        // A null or empty environment name adds no key.
        if (RemoteVariables.CohortixEnvironment?.Name is { Length: > 0 } environment)
            data["liveops_env"] = environment;
        return data;
    }

    /// <summary>
    /// Properties that the base class also has, such as EventId or an overridden EventName, are
    /// left out by name. LevelId stays and becomes "level_id".
    /// </summary>
    private static (string, PropertyInfo)[] FindDataProperties(Type type) =>
        [
            .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
                .Where(property => typeof(AnalyticsEvent).GetProperty(property.Name) is null)
                .Select(property => (property.Name.ToUnderscoreCase(), property)),
        ];
}
