namespace Tarvo.Sdk.Logging;

/// <summary>A set of log levels.</summary>
[Flags]
public enum LogLevels
{
    Nothing = 0,
    Trace = 1,
    Info = 2,
    Warning = 4,
    Error = 8,
    Everything = ~0,
}
