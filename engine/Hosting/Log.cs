namespace Broodkeeper.Engine;

/// <summary>The one way to the host's log. Safe from any thread.</summary>
public static class Log
{
    /// <summary>Raised for each line, on the thread that wrote it.</summary>
    [field: HostScoped]
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(Severity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(Severity.Warning, message));

    /// <summary>A failure that the code expected and has dealt with.</summary>
    public static void Error(string message) => Write(new LogEntry(Severity.Error, message));

    /// <summary>A failure that nothing expected: a bug. Tests and the playtest fail on it.</summary>
    public static void Exception(Exception exception) => Write(new LogEntry(Severity.Exception, exception.ToString()));

    public static void Write(LogEntry entry) => Written?.Invoke(entry);

    /// <summary>Calls each handler in turn; one that throws is logged and the rest still run.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }
}
