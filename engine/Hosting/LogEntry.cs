namespace Broodkeeper.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(Severity Severity, string Message)
{
    public override string ToString() => $"{Severity}: {Message}";
}
