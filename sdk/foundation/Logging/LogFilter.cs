namespace Tarvo.Sdk.Logging;

/// <summary>Allows levels by category; the most specific category with an entry decides.</summary>
public sealed class LogFilter
{
    private const LogLevels AllButTrace = LogLevels.Info | LogLevels.Warning | LogLevels.Error;

    public LogLevels DefaultAllowedLogLevels { get; set; } = LogLevels.Everything;

    // A patch may set a part to null; the part then keeps its defaults rather than breaking every reader.
    public Dictionary<string, LogLevels> CategorySpecificFilters
    {
        get;
        set => field = value ?? DefaultFilters();
    } = DefaultFilters();

    public bool Allows(LogLevel level, IReadOnlyList<string> categories)
    {
        foreach (var category in categories)
            if (CategorySpecificFilters.TryGetValue(category, out var allowed))
                return allowed.Includes(level);
        return DefaultAllowedLogLevels.Includes(level);
    }

    private static Dictionary<string, LogLevels> DefaultFilters() =>
        new() { ["Tarvo.Sdk"] = AllButTrace, ["TarvoGames"] = AllButTrace };
}
