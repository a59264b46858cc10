/*
 * Walks the given categories in order and lets the first one with an entry decide, so callers must
 * pass the most specific first.
 */
namespace Tarvo.Sdk.Logging;

/// <summary>Allows levels by category; the most specific category with an entry decides.</summary>
public sealed class LogFilter
{
    private const LogLevels AllButTrace = LogLevels.Info | LogLevels.Warning | LogLevels.Error;

    public LogLevels DefaultAllowedLogLevels { get; set; } = LogLevels.Everything;

    public Dictionary<string, LogLevels> CategorySpecificFilters { get; set; } =
        new() { ["Tarvo.Sdk"] = AllButTrace, ["TarvoGames"] = AllButTrace };

    public bool Allows(LogLevel level, IReadOnlyList<string> categories)
    {
        // A trace from "Tarvo.Sdk.Http" has no entry of its own, meets "Tarvo.Sdk" and is dropped.
        foreach (var category in categories)
            if (CategorySpecificFilters.TryGetValue(category, out var allowed))
                return allowed.Includes(level);
        return DefaultAllowedLogLevels.Includes(level);
    }
}
