namespace TarvoGames.Corvane;

/// <summary>The store of remote variables. A parameter goes to the collection of its JSON type: 2 and 2.0 differ.</summary>
public sealed class DvrDatabase
{
    public DvrCollection<bool> Booleans { get; } = new();
    public DvrCollection<int> Ints { get; } = new();
    public DvrCollection<double> Doubles { get; } = new();

    /// <summary>Strings, and objects and arrays as their JSON text.</summary>
    public DvrCollection<string> Strings { get; } = new();

    public int Count => Booleans.Count + Ints.Count + Doubles.Count + Strings.Count;

    internal DvrCollection<JToken> Raw { get; } = new();

    /// <summary>The collections behind <see cref="DynamicVariable{T}"/>, by value type.</summary>
    internal Dictionary<Type, object> Legacy { get; } =
        new()
        {
            [typeof(bool)] = new DvrCollection<bool>(),
            [typeof(int)] = new DvrCollection<int>(),
            [typeof(double)] = new DvrCollection<double>(),
            [typeof(string)] = new DvrCollection<string>(),
        };

    // Made at each use, because the game may read a variable before the configured logger is in place.
    private ILogger Logger => LoggerFactory.Create(this);

    // A value that cannot be taken is logged and skipped; the loop goes on, so that one
    // out-of-range number does not keep every parameter after it at its old value.
    public void Update(IReadOnlyDictionary<string, JToken?> parameters)
    {
        foreach (var (name, value) in parameters)
        {
            try
            {
                if (!Raw.TryGet(name, out var known) || !JToken.DeepEquals(known.Value, value))
                    SetCollectionParameter(name, value ?? JValue.CreateNull());
            }
            catch (Exception exception)
            {
                Logger.LogError("There was an error trying to update DVR database", exception);
            }
        }
    }

    private void SetCollectionParameter(string name, JToken value)
    {
        switch (value.Type)
        {
            case JTokenType.Integer:
                Set(Ints, json => (int)json);
                break;
            case JTokenType.Float:
                Set(Doubles, json => (double)json);
                break;
            case JTokenType.Boolean:
                Set(Booleans, json => (bool)json);
                break;
            case JTokenType.String or JTokenType.Object or JTokenType.Array:
                Set(Strings, json => json.ToString());
                break;
            default:
                Logger.LogWarning(
                    $"Cannot recognize standard type {value.Type} : please get in touch with your publishing manager."
                );
                break;
        }

        void Set<T>(DvrCollection<T> collection, Func<JToken, T> convert)
        {
            Raw.AddOrSet(name, value);
            var typed = convert(value);
            collection.AddOrSet(name, typed);
            DynamicVariable<T>.Set(name.ToUpperInvariant(), typed);
        }
    }
}
