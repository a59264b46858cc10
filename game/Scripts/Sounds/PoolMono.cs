/*
 * Lends out behaviours and takes them back without a return call: an element is free as soon as
 * its node is inactive, so whoever borrows one must deactivate it when done.
 */
namespace Broodkeeper.Sounds;

/// <summary>A pool of behaviours in which the inactive ones are free.</summary>
public sealed class PoolMono<T>
    where T : Behaviour
{
    private readonly Func<T> _template;
    private readonly Node _container;
    private readonly List<T> _pool = [];

    public PoolMono(Func<T> template, int count, Node container)
    {
        (_template, _container) = (template, container);
        for (var i = 0; i < count; i++)
            Create();
    }

    public bool IsAutoExpand { get; init; }
    public int ExpandLimit { get; init; }

    /// <summary>Free and busy alike.</summary>
    public IReadOnlyList<T> Elements => _pool;

    public T GetFreeElement()
    {
        // The first inactive element wins; a new one is made only when none is found.
        var element =
            _pool.Find(static element => !element.Node.ActiveSelf)
            ?? (
                IsAutoExpand || _pool.Count <= ExpandLimit
                    ? Create()
                    : throw new InvalidOperationException($"There is no free Element in pool of type {typeof(T).Name}")
            );
        // Activated before it is handed out, or the next call could lend the same element again.
        element.Node.SetActive(true);
        return element;
    }

    private T Create()
    {
        var element = _template();
        // Starts inactive, which is what marks it as free.
        element.Node.SetActive(false);
        _container.AddChild(element.Node);
        _pool.Add(element);
        return element;
    }
}
