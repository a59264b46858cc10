/*
 * Anticlockwise settles the winding that Triangulate relies on to cut off one corner at a time,
 * the sign of Turn deciding both.
 */
namespace Broodkeeper.Engine;

/// <summary>Cuts a flat outline into triangles by clipping its ears.</summary>
internal static class Outline
{
    public static List<Vector2> Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> corners = [.. outline];
        // The sum is twice the signed area, negative when the outline runs clockwise.
        if (corners.Select((corner, i) => Turn(default, corner, corners[(i + 1) % corners.Count])).Sum() < 0)
            corners.Reverse();
        return corners;
    }

    public static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(IEnumerable<Vector2> anticlockwise)
    {
        List<Vector2> left = [.. anticlockwise];
        while (left.Count >= 3)
        {
            // If no corner passes, this gives 0, so each round still removes one and the loop
            // ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // Straight and inward corners fail, as does one whose triangle holds or touches
            // another corner.
            return Turn(a, b, c) > 0
                && !left.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
