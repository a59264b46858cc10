using System.Diagnostics;

namespace Tarvo.Sdk.Logging;

/// <summary>Which messages carry the stack of the call that logged them.</summary>
public sealed class StackTraceOptions
{
    public LogLevels Levels { get; set; } = LogLevels.Warning | LogLevels.Error;
    public bool IncludeFileInformation { get; set; } = true;

    internal string? Capture(LogLevel level) =>
        Levels.Includes(level) ? new StackTrace(skipFrames: 2, IncludeFileInformation).ToString().TrimEnd() : null;
}
