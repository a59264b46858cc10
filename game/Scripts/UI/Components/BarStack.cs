namespace Broodkeeper.UI;

/// <summary>
/// Lifts each health bar clear of those painted before it in the same frame, so that the bars over a crowd stay
/// apart. The order of painting does not change from frame to frame, so neither does a bar's place in a still crowd.
/// </summary>
internal static class BarStack
{
    private const int MostLifts = 3;
    private const float Gap = 3; // pixels

    [HostScoped]
    private static List<Rect>? _placed;
    private static long _frame = -1;

    /// <param name="rect">Where the bar would be in the picture.</param>
    /// <param name="up">1 where the picture's y grows upwards, else -1.</param>
    public static Rect Place(Rect rect, float up)
    {
        var placed = _placed ??= [];
        if (_frame != Time.Frame)
        {
            _frame = Time.Frame;
            placed.Clear();
        }
        var lift = new Vector2(0, up * (rect.Height + Gap));
        var spot = rect;
        for (var lifts = 0; lifts <= MostLifts && Overlaps(placed, spot); lifts++)
            spot = new Rect(spot.Min + lift, spot.Max + lift);
        // A crowd too thick to clear keeps its bars low, rather than raise a tower of them.
        if (Overlaps(placed, spot))
            spot = rect;
        placed.Add(spot);
        return spot;
    }

    // A plain loop: a siege paints hundreds of bars a frame.
    private static bool Overlaps(List<Rect> placed, Rect rect)
    {
        foreach (var other in placed)
            if (
                rect.Min.X < other.Max.X
                && other.Min.X < rect.Max.X
                && rect.Min.Y < other.Max.Y
                && other.Min.Y < rect.Max.Y
            )
                return true;
        return false;
    }
}
