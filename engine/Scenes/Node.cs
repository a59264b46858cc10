namespace Broodkeeper.Engine;

/// <summary>
/// An object in a scene: a place in the tree, a place in space, and its behaviours.
/// A tree is built in peace; its hooks begin when it joins a live scene.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private bool _activeSelf = true;
    private bool _isLive;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own flag.</summary>
    public bool ActiveSelf
    {
        get => _activeSelf;
        init => _activeSelf = value;
    }

    /// <summary>In a live scene, with its own flag and every ancestor's set.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        RefreshActive();
    }

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        if (_isLive)
        {
            behaviour.CreateOnce();
            behaviour.Refresh();
        }
        return behaviour;
    }

    /// <summary>Adopts the child as it is, keeping its local transform.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves the node to the end of another's children.</summary>
    public void SetParent(Node parent, bool keepWorld = true)
    {
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        Invalidate();
        if (keepWorld)
            PlaceInWorld(position, rotation, scale);
        if (parent._isLive && !_isLive)
            GoLive();
        else
            RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Parent.OnChildrenChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The first behaviour of that class or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
            if (behaviour is T wanted)
                return wanted;
        return null;
    }

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Every such behaviour on this node and below it, active or not, in tree order.</summary>
    public IEnumerable<T> GetInChildren<T>() => Tree().SelectMany(node => node._behaviours.OfType<T>());

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Host.Current.Doom(this);

    public override string ToString() => Name;

    /// <summary>A child was added, removed, reordered, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void GoLive()
    {
        var tree = Tree();
        foreach (var node in tree)
            node._isLive = true;
        MarkActive();
        foreach (var node in tree)
            for (var i = 0; i < node._behaviours.Count; i++)
                node._behaviours[i].CreateOnce();
        foreach (var node in tree)
            node.RefreshBehaviours();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var tree = Tree();
        foreach (var node in tree)
            (node.IsDestroyed, node._isLive) = (true, false);
        foreach (var node in tree)
            for (var i = 0; i < node._behaviours.Count; i++)
                node._behaviours[i].Destroy();
        Detach();
    }

    private bool ShouldBeActive => _isLive && _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    private void RefreshActive()
    {
        Parent?.OnChildrenChanged();
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        // Every flag settles before any hook runs, so a hook may start a routine on a child.
        MarkActive();
        RefreshTree();
    }

    private void MarkActive()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in _children)
            if (child.ActiveInHierarchy != child.ShouldBeActive)
                child.MarkActive();
    }

    private void RefreshTree()
    {
        RefreshBehaviours();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshTree();
            if (i >= _children.Count || _children[i] != child)
                i = -1; // A hook rearranged the children; going over them again is harmless.
        }
    }

    private void RefreshBehaviours()
    {
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].Refresh();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children)
            child.Collect(nodes);
    }
}
