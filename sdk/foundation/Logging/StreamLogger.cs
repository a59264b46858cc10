/*
 * Stamps each message with time, categories and stack, then passes it to the shared stream.
 */
namespace Tarvo.Sdk.Logging;

/// <summary>The logger of one category of the configured pipeline.</summary>
internal sealed class StreamLogger(string category, FilteredLogStream stream, TimeProvider clock) : ILogger
{
    private readonly string[] _sourceCategories = [.. WithParents(category)];

    public void Log(LogLevel level, string? message, Exception? exception, object? context)
    {
        // Must be called directly from Log, because Capture skips two frames: its own and this
        // one.
        var stackTrace = stream.Config.StackTraceOptions.Capture(level);
        stream.Write(new(message, level, stackTrace, _sourceCategories, context, exception, clock.GetUtcNow()));
    }

    private static IEnumerable<string> WithParents(string category)
    {
        // "A.B.C" gives "A.B.C", "A.B" and "A"; then no dot is found and -1 ends the loop.
        for (var end = category.Length; end > 0; end = category.LastIndexOf('.', end - 1))
            yield return category[..end];
    }
}
