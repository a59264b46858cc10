namespace Tarvo.Sdk.Configuration;

/// <summary>Lists handles by record type without keeping them alive.</summary>
internal sealed class WeakHandleStore
{
    private readonly Dictionary<Type, List<WeakReference<INotifyConfigChanged>>> _handles = [];

    public void Add<T>(INotifyConfigChanged handle)
    {
        if (!_handles.TryGetValue(typeof(T), out var list))
            _handles[typeof(T)] = list = [];
        list.Add(new(handle));
    }

    /// <summary>The live handles of a type, newest first; walking them forgets the dead ones.</summary>
    public bool TryGet(Type type, out IEnumerable<INotifyConfigChanged> handles)
    {
        handles = _handles.TryGetValue(type, out var list) ? Alive(list) : [];
        return list is not null;
    }

    private static IEnumerable<INotifyConfigChanged> Alive(List<WeakReference<INotifyConfigChanged>> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].TryGetTarget(out var handle))
                yield return handle;
            else
                list.RemoveAt(i);
        }
    }
}
