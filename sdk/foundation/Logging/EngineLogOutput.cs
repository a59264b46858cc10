/*
 * Joins the parts of a message into one text and picks the engine's log call by level. The static
 * Write also serves FallbackLogger, which has no configuration.
 */
namespace Tarvo.Sdk.Logging;

/// <summary>Writes each message to the engine's log with its exception and stack trace.</summary>
public sealed class EngineLogOutput(IConfigHandle<LoggerConfig> config) : ILogOutput
{
    public void Initialize() => config.UpdateAvailable += config.UpdateConfig;

    public void Write(LogMessage message)
    {
        // The first category is the most specific one, so the prefix is the logger's own name.
        var prefix = config.Config.PrefixLogMessageWithItsCategory ? $"[{message.SourceCategories[0]}] " : null;
        Write(message.Level, prefix + message.Message, message.Exception, message.StackTrace);
    }

    internal static void Write(LogLevel level, params ReadOnlySpan<object?> parts)
    {
        // Null and empty parts are left out, so they leave no blank lines.
        var text = string.Join(
            '\n',
            parts.ToArray().Select(part => part?.ToString()).Where(part => part is { Length: > 0 })
        );
        if (level >= LogLevel.Error)
            Log.Error(text);
        else if (level >= LogLevel.Warning)
            Log.Warning(text);
        else
            Log.Info(text);
    }
}
