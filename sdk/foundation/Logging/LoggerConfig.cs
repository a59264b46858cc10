namespace Tarvo.Sdk.Logging;

/// <summary>Which messages the SDK logs, and how.</summary>
[Config("sdk-logger", ProjectSettingsTabPath = "TARVO/Logging")]
public sealed class LoggerConfig
{
    public LogFilter LogFilter { get; set; } = new();
    public StackTraceOptions StackTraceOptions { get; set; } = new();

    /// <summary>The outputs that also receive what the filter drops.</summary>
    public List<Type?> OutputsForDiscardedLogs { get; set; } = [];

    public bool PrefixLogMessageWithItsCategory { get; set; }
}
