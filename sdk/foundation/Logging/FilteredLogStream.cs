/*
 * Stands between the loggers and the processor. Until Initialize has run, Write stores messages;
 * from then on it routes them straight away. Both work under one lock, which guards the outputs
 * and the stored messages.
 */
namespace Tarvo.Sdk.Logging;

/// <summary>Routes messages to the outputs by the filter, and holds them back until the outputs are ready.</summary>
internal sealed class FilteredLogStream(IConfigHandle<LoggerConfig> config, AsyncLogProcessor processor)
{
    private readonly Lock _lock = new();
    private readonly List<LogMessage> _early = [];
    private List<ILogOutput>? _outputs;

    public LoggerConfig Config => config.Config;

    public void Initialize(IEnumerable<ILogOutput> outputs)
    {
        config.UpdateAvailable += config.UpdateConfig;
        // Runs outside the lock and just once, because of ToList. An output that fails to
        // initialize is left out, and the others still work.
        var ready = outputs.Where(TryInitialize).ToList();
        // Held until the stored messages are routed, so that a newer one can't overtake them.
        lock (_lock)
        {
            _outputs = ready;
            foreach (var message in _early)
                Route(message, ready);
            _early.Clear();
        }
    }

    public void Write(LogMessage message)
    {
        lock (_lock)
        {
            if (_outputs is not null)
            {
                Route(message, _outputs);
                return;
            }
            // The list is empty only before the first early message, so the notice appears once.
            if (_early.Count == 0)
                Log.Info(
                    "Logging before initialization, the logs will be processed after the log factory is initialized."
                );
            _early.Add(message);
        }
    }

    private void Route(LogMessage message, List<ILogOutput> outputs)
    {
        // The filter is asked at routing, so stored messages are judged by the configuration in
        // force at Initialize.
        var passes = Config.LogFilter.Allows(message.Level, message.SourceCategories);
        foreach (var output in outputs)
            if (passes || Config.OutputsForDiscardedLogs.Contains(output.GetType()))
                processor.Enqueue(output, message);
    }

    private static bool TryInitialize(ILogOutput output)
    {
        try
        {
            output.Initialize();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot initialize log output of type {output.GetType().Name}\n{exception}");
            return false;
        }
    }
}
