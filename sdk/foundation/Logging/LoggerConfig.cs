namespace Tarvo.Sdk.Logging;

/// <summary>Which messages the SDK logs, and how.</summary>
[Config("sdk-logger", ProjectSettingsTabPath = "TARVO/Logging")]
public sealed class LoggerConfig
{
    // A patch may set a part to null; the part then keeps its defaults rather than breaking every reader.
    public LogFilter LogFilter
    {
        get;
        set => field = value ?? new();
    } = new();
    public StackTraceOptions StackTraceOptions
    {
        get;
        set => field = value ?? new();
    } = new();

    /// <summary>The outputs that also receive what the filter drops.</summary>
    public List<Type?> OutputsForDiscardedLogs
    {
        get;
        set => field = value ?? [];
    } = [];

    public bool PrefixLogMessageWithItsCategory { get; set; }
}
