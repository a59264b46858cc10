/*
 * Builds the chain from StreamLogger through FilteredLogStream to AsyncLogProcessor. Loggers may
 * be created and used before Initialize, since the stream stores their messages until the outputs
 * exist. Dispose delivers what is still buffered.
 */
namespace Tarvo.Sdk.Logging;

/// <summary>The configured pipeline: filtered, buffered, and written to every <see cref="ILogOutput"/> plug-in.</summary>
public sealed class StreamLoggerFactory : ILoggerFactory, IDisposable
{
    private readonly IConfigService _configService;
    private readonly TimeProvider _clock;
    private readonly AsyncLogProcessor _processor;
    private readonly FilteredLogStream _stream;

    public StreamLoggerFactory(IConfigService configService, TimeProvider clock)
    {
        _configService = configService;
        _clock = clock;
        _processor = new(clock);
        _stream = new(configService.GetHandle<LoggerConfig>(), _processor);
    }

    /// <summary>
    /// Creation errors go straight to the engine's log, as the outputs aren't ready yet.
    /// </summary>
    public void Initialize() =>
        _stream.Initialize(
            ReflectionUtility.CreateAll<ILogOutput>(
                (type, error) => Log.Error($"Failed to create log output of type {type}.\n{error}"),
                ArgumentFor
            )
        );

    public ILogger Create(string category) => new StreamLogger(category, _stream, _clock);

    public void Dispose() => _processor.Dispose();

    /// <summary>
    /// Supplies the constructor arguments of the outputs: the configuration service or a handle,
    /// and an exception for anything else.
    /// </summary>
    private object? ArgumentFor(Type parameter)
    {
        if (parameter == typeof(IConfigService))
            return _configService;
        if (!parameter.IsGenericType || parameter.GetGenericTypeDefinition() != typeof(IConfigHandle<>))
            throw new ArgumentException($"A log output cannot ask for a {parameter}.");
        // The configuration type is known only at run time, so a parameter of
        // IConfigHandle<LoggerConfig> leads to GetHandle<LoggerConfig> by reflection.
        var getHandle = typeof(IConfigService).GetMethod(nameof(IConfigService.GetHandle));
        return getHandle?.MakeGenericMethod(parameter.GenericTypeArguments).Invoke(_configService, null);
    }
}
