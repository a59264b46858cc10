namespace Tarvo.Sdk.Logging;

/// <summary>Hands out loggers from the factory in place: the fallback until start-up installs the configured one.</summary>
public static class LoggerFactory
{
    [HostScoped]
    private static ILoggerFactory? _instance;

    public static ILoggerFactory Instance
    {
        get => _instance ??= new FallbackLogger();
        set => _instance = value;
    }

    public static ILogger Create(Type type) => Instance.Create(type);

    public static ILogger Create(object user) => Instance.Create(user);

    public static ILogger Create(string category) => Instance.Create(category);
}
