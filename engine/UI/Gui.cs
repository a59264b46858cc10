/*
 * Keeps the canvases that are enabled, which add and remove themselves, and walks their trees for
 * painting and for hit tests. Painting goes from the lowest order to the highest and from parent
 * to child, passing down a brush that gathers matrix, alpha and clip. Hit testing runs the other
 * way, so that what is painted last is found first. At the start of a frame the input goes to the
 * pointer router together with this object.
 */
namespace Broodkeeper.Engine.UI;

/// <summary>The active canvases: it paints them, finds what is under a point, and hands them the pointer.</summary>
public sealed class Gui : HostService
{
    /// <summary>
    /// Centred on the origin. PaintTree also compares against it to tell whether any scroll view
    /// has narrowed the clip.
    /// </summary>
    private static readonly Rect Picture = Rect.Around(Vector2.Zero, Viewport.Size);

    private readonly List<Canvas> _canvases = [];
    private readonly PointerRouter _pointer = new();

    public static Gui Instance => Host.Current.Get<Gui>();

    /// <summary>Whether the present touch began on an element or is over one now, so that the world should ignore it.</summary>
    public bool HasPointer => _pointer.IsCaptured || HitTest(Input.Current.Pointer) is not null;

    /// <summary>The foremost element that catches the pointer at a canvas point.</summary>
    public Element? HitTest(Vector2 point)
    {
        var (hit, order) = ((Element?)null, int.MinValue);
        // On equal orders the later canvas wins, because Paint draws it on top of the earlier one.
        foreach (var canvas in _canvases)
            if (canvas is not WorldCanvas && canvas.Order >= order && HitIn(canvas, point) is { } found)
                (hit, order) = (found, canvas.Order);
        return hit;
    }

    public void Paint(IPainter painter)
    {
        for (var order = OrderAfter(int.MinValue); order is { } layer; order = OrderAfter(layer))
            foreach (var canvas in _canvases)
                if (canvas.Order == layer && canvas.Placement is { } placement)
                    PaintTree(canvas, new Brush(painter, placement, 1, Picture));
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    protected internal override void BeginFrame() => _pointer.Route(Input.Current, this);

    private static Element? HitIn(Node node, Vector2 point)
    {
        // Either case shuts out the whole subtree, so content scrolled out of a view cannot be
        // hit.
        if (node is Group { Blocking: false } || (node is ScrollView view && !Covers(view, point)))
            return null;
        // Children are painted after their parent and in list order, so the last child is asked
        // first and the node itself only when no child was hit.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is { ActiveSelf: true } child and not Canvas && HitIn(child, point) is { } hit)
                return hit;
        return node is Element { CatchesPointer: true } element && Covers(element, point) ? element : null;
    }

    /// <summary>
    /// A matrix that cannot be inverted, such as one with a scale of 0, covers nothing.
    /// </summary>
    private static bool Covers(Element element, Vector2 point) =>
        Matrix3x2.Invert(Element.Flatten(element.WorldMatrix), out var toLocal)
        && element.Rect.Contains(Vector2.Transform(point, toLocal));

    private static void PaintTree(Node node, Brush brush)
    {
        if (node is Group group)
            brush = brush with { Alpha = brush.Alpha * Maths.Clamp01(group.Alpha) };
        if (brush.Alpha <= 0 || brush.Matrix.GetDeterminant() == 0)
            return;

        (node as Element)?.Paint(brush);
        if (node is not ScrollView view)
        {
            PaintChildren(node, brush);
            return;
        }
        // The clip only ever shrinks on the way down. It must be put back after the children, or
        // later siblings would be cut to this view; null stands for the whole picture.
        var clip = view.Rect.Transform(brush.Matrix).Intersect(brush.Clip);
        brush.Painter.Clip(clip);
        PaintChildren(node, brush with { Clip = clip });
        brush.Painter.Clip(brush.Clip == Picture ? null : brush.Clip);
    }

    private static void PaintChildren(Node node, in Brush brush)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A nested canvas is left out because it is in the list itself and is painted in the
            // pass for its own order.
            if (node.Children[i] is not ({ ActiveSelf: true } child and not Canvas))
                continue;
            var local = Matrix4x4.Trs(child.LocalPosition, child.LocalRotation, child.LocalScale);
            PaintTree(child, brush with { Matrix = Element.Flatten(local) * brush.Matrix });
        }
    }

    // There are many canvases but few orders, so a pass for each order beats keeping them sorted.
    private int? OrderAfter(int order)
    {
        int? next = null;
        // Comparing with null gives false, so the first higher order is taken and then only lower
        // ones replace it: among 0, 5 and 2, the order after 0 is 2.
        foreach (var canvas in _canvases)
            if (canvas.Order > order && !(next < canvas.Order))
                next = canvas.Order;
        return next;
    }
}
