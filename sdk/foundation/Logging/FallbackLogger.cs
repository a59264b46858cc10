namespace Tarvo.Sdk.Logging;

/// <summary>Writes straight to the engine's log, unfiltered. It has no category, so it is its own factory.</summary>
internal sealed class FallbackLogger : ILogger, ILoggerFactory
{
    public ILogger Create(string category) => this;

    public void Log(LogLevel level, string? message, Exception? exception, object? context) =>
        EngineLogOutput.Write(level, message, exception);
}
