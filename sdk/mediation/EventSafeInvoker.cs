namespace Tarvo.Sdk.MediationMax;

/// <summary>Raises an event so that a handler's exception is logged and ends that raise, but never reaches the raiser.</summary>
public static class EventSafeInvoker
{
    public static void SafeInvoke(this Action? handlers, ILogger logger)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            logger.LogError(exception);
        }
    }

    public static void SafeInvoke<T>(this Action<T>? handlers, T argument, ILogger logger) =>
        SafeInvoke(() => handlers?.Invoke(argument), logger);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? handlers, T1 first, T2 second, ILogger logger) =>
        SafeInvoke(() => handlers?.Invoke(first, second), logger);
}
