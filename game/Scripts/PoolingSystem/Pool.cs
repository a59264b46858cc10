namespace Broodkeeper.PoolingSystem;

/// <summary>The resting objects of exactly one class: first in, first out, and one more whenever it is empty.</summary>
public class Pool(Type itemType, Func<PoolableObject> template, int poolSize)
{
    private readonly Queue<PoolableObject> _pool = [];
    private Node? _container;

    /// <param name="template">Builds one object on a node of its own, outside any scene.</param>
    /// <param name="poolSize">How many to make when the game has loaded.</param>
    public static Pool Of<T>(Func<T> template, int poolSize)
        where T : PoolableObject => new(typeof(T), template, poolSize);

    /// <summary>Whether it serves exactly that class; a base or derived class does not match.</summary>
    public bool CheckItemType(Type type) => type == itemType;

    public void Init(Node globalContainer)
    {
        _pool.Clear();
        _container = globalContainer.AddChild($"{itemType.Name}Pool");
        for (var number = 0; number < poolSize; number++)
            AddItem(_container, number);
    }

    /// <summary>None before <see cref="Init"/> and after <see cref="Clear"/>.</summary>
    public PoolableObject? GetItem()
    {
        if (_container is null)
            return null;
        if (_pool.Count == 0)
            AddItem(_container, 0);
        return _pool.Dequeue();
    }

    public void ReturnItem(PoolableObject item)
    {
        if (_container is null)
            return;
        if (!_pool.Contains(item))
            _pool.Enqueue(item);
        if (item.Node.Parent == _container)
            return;
        _container.AddChild(item.Node);
        item.Node.Position = Vector3.Zero;
    }

    public void Clear()
    {
        _pool.Clear();
        _container = null;
    }

    private void AddItem(Node container, int number)
    {
        var item = template();
        item.Home = this;
        item.Node.Name += $" {number}";
        item.Node.SetActive(false);
        container.AddChild(item.Node);
        _pool.Enqueue(item);
    }
}
