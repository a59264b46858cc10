/*
 * Every shorthand ends in Log, so an implementation has to supply that method alone.
 */
namespace Tarvo.Sdk.Logging;

/// <summary>Writes the messages of one category. Any thread may call it.</summary>
public interface ILogger
{
    /// <summary>
    /// Message and exception may each be null: LogError with only an exception passes a null
    /// message.
    /// </summary>
    void Log(LogLevel level, string? message, Exception? exception = null, object? context = null);

    void LogTrace(string message) => Log(LogLevel.Trace, message);

    void LogInfo(string message) => Log(LogLevel.Info, message);

    void LogWarning(string message) => Log(LogLevel.Warning, message);

    void LogError(string message) => Log(LogLevel.Error, message);

    void LogError(Exception exception) => Log(LogLevel.Error, null, exception);

    void LogError(string message, Exception exception) => Log(LogLevel.Error, message, exception);
}
