namespace Broodkeeper.Engine.UI;

/// <summary>An element that places its active children, which keep their own sizes, at the end of each frame.</summary>
public abstract class Layout : Element
{
    private readonly List<Element> _items = [];

    protected Layout(Node? parent)
        : base(parent) => Add(new Upkeep(this));

    public float Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Makes the layout exactly as long as its children need: a row's width, else the height.</summary>
    public bool FitContent { get; set; }

    public sealed override void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element { ActiveSelf: true } item)
                continue;
            item.Arrange();
            _items.Add(item);
        }
        Place(_items);
    }

    private protected abstract void Place(List<Element> items);

    /// <summary>The room inside the padding, after fitting one axis to the content if that is asked for.</summary>
    private protected Rect RoomFor(float length, int axis)
    {
        if (FitContent)
            Size = Size.WithElement(axis, length + 2 * Padding);
        return Rect.Inset(Padding);
    }

    /// <summary>The bottom left corner of something of that size, aligned in the room.</summary>
    private protected Vector2 Aligned(Vector2 size, Rect room) => room.Min + (room.Size - size) * Align;

    private protected static float LengthOf(List<Element> items, int axis, float spacing)
    {
        var length = spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            length += item.Size[axis];
        return length;
    }

    private sealed class Upkeep(Layout layout) : Behaviour
    {
        protected override void OnEnabled() => layout.Arrange();

        protected override void LateUpdate()
        {
            if (layout.Parent is not Layout)
                layout.Arrange();
        }
    }
}
