namespace Vexaro.Cloud;

/// <summary>An event without arguments.</summary>
public sealed class EventSender : ListenerList<Action>
{
    public void Dispatch() => Array.ForEach(Snapshot, listener => listener());
}

/// <summary>An event with one argument.</summary>
public sealed class EventSender<T> : ListenerList<Action<T>>
{
    public void Dispatch(T argument) => Array.ForEach(Snapshot, listener => listener(argument));
}
