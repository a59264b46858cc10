namespace Broodkeeper.Engine.UI;

/// <summary>
/// A rectangle of the user interface, held to its parent's by anchors. The node's position is that of the pivot,
/// so under a <see cref="Canvas"/> its world position is its canvas point.
/// </summary>
public class Element : Node
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _excess; // how much larger the element is than the box between its anchors

    public Element(Node? parent) => parent?.AddChild(this).Place(default);

    /// <summary>The point, as a fraction of the size, that is placed and about which the element turns and scales.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(_anchorMin, _anchorMax, value, _excess);
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - AnchorIn(ParentRect);
        set => Place(value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => Reshape(_anchorMin, _anchorMax, _pivot, value - ParentRect.Size * (_anchorMax - _anchorMin));
    }

    /// <summary>In the element's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(_anchorMin == _anchorMax ? default : ParentRect);

    /// <summary>Where the element is on the canvas, scaled as it is now.</summary>
    public Rect Bounds => Rect.Transform(Flatten(WorldMatrix));

    /// <summary>Degrees anticlockwise, -180 to 180.</summary>
    public float Angle
    {
        get => Maths.DeltaAngle(0, 2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W) * Maths.RadToDeg);
        set => LocalRotation = Quaternion.AngleAxis(value, Vector3.UnitZ);
    }

    /// <summary>Whether a touch on the rectangle stops here, out of reach of everything behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>False while some group around the element is switched off for input.</summary>
    protected bool GroupsAreInteractable
    {
        get
        {
            for (var node = Parent; node is not null; node = node.Parent)
                if (node is Group { Interactable: false })
                    return false;
            return true;
        }
    }

    private Rect ParentRect => Parent is Element parent ? parent.Rect : default;

    /// <summary>Moves the anchors, which are fractions of the parent; the size beyond them and the offset from them stay.</summary>
    public void SetAnchors(Vector2 min, Vector2 max) => Reshape(min, max, _pivot, _excess);

    /// <summary>Brings whatever the element lays out up to date now, rather than at the end of the frame.</summary>
    public virtual void Arrange() { }

    /// <summary>Paints the element itself; its children follow.</summary>
    protected internal virtual void Paint(in Brush brush) { }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Puts the rectangle's bottom left corner at a point of the parent.</summary>
    internal void MoveCornerTo(Vector2 corner)
    {
        var position = new Vector3(corner - Rect.Min, LocalPosition.Z);
        if (position != LocalPosition)
            LocalPosition = position;
    }

    private void Place(Vector2 anchored) => LocalPosition = new(AnchorIn(ParentRect) + anchored, LocalPosition.Z);

    private Vector2 AnchorIn(Rect parent) => parent.PointAt(_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private Rect RectIn(Rect parent)
    {
        var size = parent.Size * (_anchorMax - _anchorMin) + _excess;
        return new Rect(-size * _pivot, size * (Vector2.One - _pivot));
    }

    private void Reshape(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 excess)
    {
        if ((anchorMin, anchorMax, pivot, excess) == (_anchorMin, _anchorMax, _pivot, _excess))
            return;
        var (before, anchored) = (Rect, AnchoredPosition);
        (_anchorMin, _anchorMax, _pivot, _excess) = (anchorMin, anchorMax, pivot, excess);
        Place(anchored);
        CarryChildren(before);
    }

    private void CarryChildren(Rect before)
    {
        var now = Rect;
        if (now == before)
            return;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element child)
                continue;
            child.LocalPosition += (child.AnchorIn(now) - child.AnchorIn(before)).OnCanvas;
            child.CarryChildren(child.RectIn(before));
        }
    }
}
