namespace Broodkeeper.Utils;

/// <summary>Scrolling something to the middle of its scroll view.</summary>
public static class UIExtension
{
    private const int Horizontal = 0;
    private const int Vertical = 1;

    public static void ScrollToCenterHorizontal(this ScrollView view, Element target) =>
        view.HorizontalPosition = Maths.Clamp01(view.GetHorizontalOffsetToTarget(target));

    /// <summary>The horizontal position that would centre the target; it may lie outside 0 to 1.</summary>
    public static float GetHorizontalOffsetToTarget(this ScrollView view, Element target) =>
        view.HorizontalPosition - view.DistanceTo(target, Horizontal);

    /// <summary>The vertical position that would centre the target; it may lie outside 0 to 1.</summary>
    public static float GetVerticalOffsetToTarget(this ScrollView view, Element target) =>
        view.VerticalPosition - view.DistanceTo(target, Vertical);

    /// <summary>The upright box that holds an element, in another's space.</summary>
    public static Rect TransformBoundsTo(this Element source, Element target) =>
        source.Rect.Transform(source.MatrixTo(target));

    /// <summary>A distance as a share of how far the view can scroll; 0 when the content fits.</summary>
    public static float NormalizeScrollDistance(this ScrollView view, int axis, float distance)
    {
        var range = view.Content.TransformBoundsTo(view).Size[axis] - view.Size[axis];
        return range > 0 ? distance / range : 0;
    }

    private static float DistanceTo(this ScrollView view, Element target, int axis) =>
        view.NormalizeScrollDistance(axis, (view.Rect.Center - target.TransformBoundsTo(view).Center)[axis]);

    private static Matrix3x2 MatrixTo(this Element source, Element target)
    {
        var origin = In(Vector3.Zero);
        return Matrix3x2.Create(In(Vector3.UnitX) - origin, In(Vector3.UnitY) - origin, origin);

        Vector2 In(Vector3 point) => target.InverseTransformPoint(source.TransformPoint(point)).XY;
    }
}
