namespace Broodkeeper.Scenes;

/// <summary>The HUD keeps to two rows along the top and a dock along the bottom, and leaves the rest to the action.</summary>
public static class HudLayout
{
    // From the nearer edge of the picture to the middle of each row.
    public const float CountersLine = 80;
    public const float QuestLine = 238;
    public const float DockLine = 124;

    // From the nearer edge to where the action begins.
    public const float TopHeight = 324;
    public const float DockHeight = 224;

    private const float YieldDistance = 90;

    /// <summary>The scale for a tag at a canvas point: 1 in the open, shrinking to 0 as it nears the HUD.</summary>
    public static float RoomAt(Vector2 point)
    {
        const float edge = Viewport.Height / 2;
        var gap = MathF.Min(edge - TopHeight - point.Y, point.Y + edge - DockHeight);
        return Maths.Clamp01(gap / YieldDistance);
    }
}
