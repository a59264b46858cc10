namespace Tarvo.Sdk.Logging;

/// <summary>How serious a log message is.</summary>
public enum LogLevel
{
    Trace = 0,
    Info = 1000,
    Warning = 2000,
    Error = 3000,
}
