namespace Broodkeeper.Engine;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(Severity Severity, string Message)
{
    public override string ToString() => $"{Severity}: {Message}";
}
