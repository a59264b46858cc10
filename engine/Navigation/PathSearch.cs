/*
 * Finds the bends of a walk whose straight line meets a wall. FindCorridor records in _visits how
 * each triangle was entered, FindCorners follows those links back from the goal to list the
 * portals, PullTaut turns them into corners and StandOff moves these off the walls. The tables are
 * reused from call to call, so two searches on one instance must not overlap.
 */
namespace Broodkeeper.Engine;

/// <summary>Finds paths on a surface: A* picks a corridor of triangles, and a funnel pulls the path taut inside it.</summary>
internal sealed class PathSearch(NavSurface surface)
{
    // Corners stand off the walls, so that an agent rounding one does not scrape along them.
    private const float CornerMargin = 0.3f;

    private readonly Visit[] _visits = new Visit[surface.TriangleCount];
    private readonly PriorityQueue<NavTriangle, float> _frontier = new();
    private readonly List<(Vector2 Left, Vector2 Right)> _portals = [];
    /// <summary>
    /// Marks the visits of the current search. Entries with another number count as unseen, which
    /// saves clearing the array.
    /// </summary>
    private int _search;

    /// <summary>Fills a list with the corners between two points of one island, without the points themselves.</summary>
    public void FindCorners(NavPoint start, NavPoint goal, List<Vector2> corners)
    {
        corners.Clear();
        if (surface.IsClear(start, goal.Position) || !FindCorridor(start, goal))
            return;

        _portals.Clear();
        // The goal is a portal of no width. Last after the reversal, it closes the funnel from
        // both sides and so brings out a bend still pending.
        _portals.Add((goal.Position, goal.Position));
        for (var visit = _visits[goal.Triangle.Index]; visit.Parent is { } parent; visit = _visits[parent.Index])
            _portals.Add((parent.To(visit.Edge), parent.From(visit.Edge)));
        _portals.Reverse();
        PullTaut(start.Position, corners);
        StandOff(start.Position, goal.Position, corners);
    }

    private bool FindCorridor(NavPoint start, NavPoint goal)
    {
        _search++;
        _frontier.Clear();
        _visits[start.Triangle.Index] = new Visit(_search, null, 0, start.Position, 0, false);
        _frontier.Enqueue(start.Triangle, 0);
        while (_frontier.TryDequeue(out var triangle, out _))
        {
            if (triangle == goal.Triangle)
                return true;
            ref var visit = ref _visits[triangle.Index];
            // A triangle is queued again when a cheaper way in turns up; its leftover entries are
            // dropped here.
            if (visit.IsDone)
                continue;
            visit.IsDone = true;
            for (var edge = 0; edge < 3; edge++)
            {
                if (surface.Beyond(triangle, edge) is not { } next)
                    continue;
                var entry = Crossing(visit.Entry, goal.Position, triangle.From(edge), triangle.To(edge));
                var cost = visit.Cost + Vector2.Distance(visit.Entry, entry);
                ref var known = ref _visits[next.Index];
                if (known.Search == _search && (known.IsDone || known.Cost <= cost))
                    continue;
                known = new Visit(_search, triangle, edge, entry, cost, false);
                _frontier.Enqueue(next, cost + Vector2.Distance(entry, goal.Position));
            }
        }
        return false;
    }

    /// <summary>The point of an edge that makes the shortest detour; its middle would mislead on long, thin triangles.</summary>
    private static Vector2 Crossing(Vector2 from, Vector2 goal, Vector2 a, Vector2 b)
    {
        // Heights without sign treat the goal as if mirrored to the far side. With the edge on the
        // x axis, from (0, 1) and goal (4, 3) give a share of 1/4, the point (1, 1.5) and so the
        // crossing (1, 0).
        var along = b - a;
        var fromHeight = MathF.Abs(Planar.Cross(along, from - a));
        var goalHeight = MathF.Abs(Planar.Cross(along, goal - a));
        return Planar.NearestOnSegment(a, b, Vector2.Lerp(from, goal, fromHeight / (fromHeight + goalHeight + 1e-6f)));
    }

    private void PullTaut(Vector2 apex, List<Vector2> corners)
    {
        var (left, right) = (apex, apex);
        var (leftPortal, rightPortal) = (0, 0);
        for (var i = 0; i < _portals.Count; i++)
        {
            var portal = _portals[i];
            if (Planar.Cross(right - apex, portal.Right - apex) >= 0)
            {
                if (right != apex && Planar.Cross(left - apex, portal.Right - apex) > 0)
                {
                    // The right side has swung past the left, so the path bends at the left
                    // corner. The loop goes on just after the portal that set it, looking at later
                    // portals a second time.
                    i = TurnAt(left, leftPortal);
                    continue;
                }
                (right, rightPortal) = (portal.Right, i);
            }
            if (Planar.Cross(left - apex, portal.Left - apex) <= 0)
            {
                if (left != apex && Planar.Cross(right - apex, portal.Left - apex) < 0)
                {
                    i = TurnAt(right, rightPortal);
                    continue;
                }
                (left, leftPortal) = (portal.Left, i);
            }
        }

        int TurnAt(Vector2 corner, int portal)
        {
            corners.Add(corner);
            apex = left = right = corner;
            return leftPortal = rightPortal = portal;
        }
    }

    private static void StandOff(Vector2 previous, Vector2 goal, List<Vector2> corners)
    {
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            var next = i + 1 < corners.Count ? corners[i + 1] : goal;
            // Both directions point away from a neighbour, so their sum points out of the bend.
            // Coming from (0, 0) and going on to (4, 4), the corner (4, 0) moves to about (4.21,
            // -0.21).
            corners[i] += ((corner - previous).Normalized + (corner - next).Normalized).Normalized * CornerMargin;
            // The unmoved corner is kept, so that one shift does not tilt the next.
            previous = corner;
        }
    }

    private record struct Visit(int Search, NavTriangle? Parent, int Edge, Vector2 Entry, float Cost, bool IsDone);
}
