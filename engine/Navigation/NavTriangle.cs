namespace Broodkeeper.Engine;

/// <summary>One face of a navigation mesh. Its inside lies to the left of each edge, which runs from corner i to i + 1.</summary>
internal sealed class NavTriangle(int index, Vector2[] corners, int gate)
{
    public const int NoGate = -1;

    // Points on a shared edge must fall into at least one of its two triangles.
    private const float Tolerance = 1e-4f;

    public int Index { get; } = index;

    /// <summary>The gate that covers this triangle while it is shut.</summary>
    public int Gate { get; } = gate;

    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    public Vector2 Centre => (corners[0] + corners[1] + corners[2]) / 3;

    public Vector2 From(int edge) => corners[edge];

    public Vector2 To(int edge) => corners[edge == 2 ? 0 : edge + 1];

    /// <summary>Positive on the inner side of an edge, in proportion to the distance from it.</summary>
    public float Inside(int edge, Vector2 point) => Planar.Cross(To(edge) - From(edge), point - From(edge));

    public bool Contains(Vector2 point) =>
        Inside(0, point) >= -Tolerance && Inside(1, point) >= -Tolerance && Inside(2, point) >= -Tolerance;

    /// <summary>The edge through which a segment leaves, or -1 when it ends inside.</summary>
    public int ExitEdge(Vector2 from, Vector2 to)
    {
        var exit = -1;
        var earliest = float.PositiveInfinity;
        for (var edge = 0; edge < 3; edge++)
        {
            var atEnd = Inside(edge, to);
            if (atEnd >= -Tolerance)
                continue;
            var atStart = Inside(edge, from);
            var share = atStart > atEnd ? atStart / (atStart - atEnd) : 0;
            if (share < earliest)
                (exit, earliest) = (edge, share);
        }
        return exit;
    }
}
