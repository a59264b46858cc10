namespace Broodkeeper.UI;

public static class ScreenTools
{
    /// <summary>A point behind the camera is first brought just in front of it, so that it stays on its own side.</summary>
    public static Vector2 WorldToCanvasPosition(Camera camera, Vector3 worldPosition)
    {
        var seen = camera.Project(worldPosition);
        return seen.Z > 0 ? seen.XY : camera.WorldToCanvas(worldPosition - camera.Node.Forward * (seen.Z * 1.01f));
    }

    /// <summary>
    /// How far to move a label that follows a point of the world so that its shown parts stand whole on the screen,
    /// short of its edges by a margin. They move no further than it takes while the label's point is on the screen,
    /// and beyond that they leave with it.
    /// </summary>
    public static Vector2 Inward(Element label, float margin, params ReadOnlySpan<Element> parts)
    {
        Rect? covered = null;
        foreach (var part in parts)
            if (part.ActiveInHierarchy)
                covered = covered?.Union(part.Bounds) ?? part.Bounds;
        if (covered is not { } shown || label.Parent is not Element screen)
            return Vector2.Zero;

        var room = screen.Bounds.Inset(margin);
        var needed = Vector2.Clamp(Vector2.Zero, room.Min - shown.Min, room.Max - shown.Max);
        var point = label.Position.XY;
        return Vector2.Clamp(
            needed,
            Vector2.Min(Vector2.Zero, point - shown.Max),
            Vector2.Max(Vector2.Zero, point - shown.Min)
        );
    }
}
