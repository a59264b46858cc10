namespace Broodkeeper.Engine.UI;

/// <summary>The root of a tree of elements, as large as the picture.</summary>
public class Canvas : Element
{
    public Canvas(Node? parent)
        : base(parent)
    {
        Size = Viewport.Size;
        Add(new Presence(this));
    }

    /// <summary>Canvases are painted in rising order, and touched in falling order.</summary>
    public int Order { get; init; }

    /// <summary>From the canvas's own space to the picture; none while it cannot be seen.</summary>
    internal virtual Matrix3x2? Placement => Flatten(WorldMatrix);

    private sealed class Presence(Canvas canvas) : Behaviour
    {
        protected override void OnEnabled() => Gui.Instance.Add(canvas);

        protected override void OnDisabled() => Gui.Instance.Remove(canvas);
    }
}
