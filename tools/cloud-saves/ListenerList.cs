namespace Vexaro.Cloud;

/// <summary>A list of listeners that holds each one once. A dispatch goes to those that were there when it began.</summary>
public abstract class ListenerList<TListener>
{
    private readonly List<TListener> _listeners = [];

    protected TListener[] Snapshot => [.. _listeners];

    public void AddListener(TListener listener) => _listeners.SafeAdd(listener);

    public void RemoveListener(TListener listener) => _listeners.SafeRemove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public bool IsHasListener(TListener listener) => _listeners.Contains(listener);
}
