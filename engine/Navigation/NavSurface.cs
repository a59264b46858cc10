using System.Runtime.InteropServices;

namespace Broodkeeper.Engine;

/// <summary>A navigation mesh with its gates open or shut: what can be walked, and from where.</summary>
/// <remarks>The gates split the mesh into islands. Knowing them answers an unreachable target without any search.</remarks>
internal sealed class NavSurface
{
    private const int Blocked = -1;

    // A point put exactly on a wall could round to its far side.
    private const float WallInset = 0.02f;

    private readonly NavMesh _mesh;
    private readonly bool[] _shutGates;
    private readonly int[] _islands;
    private readonly List<Wall> _walls = [];
    private readonly List<Range> _wallsOfIsland = [];

    public NavSurface(NavMesh mesh)
    {
        _mesh = mesh;
        _shutGates = new bool[mesh.GateCount];
        _islands = new int[mesh.Triangles.Count];
        FindIslands();
    }

    public int TriangleCount => _islands.Length;

    public int Revision { get; private set; }

    public void SetGate(int gate, bool isShut)
    {
        _shutGates[gate] = isShut;
        Revision++;
        FindIslands();
    }

    /// <summary>The open triangle beyond an edge, or none where the edge is a wall.</summary>
    public NavTriangle? Beyond(NavTriangle triangle, int edge) =>
        triangle.Neighbours[edge] is { } neighbour && IsOpen(neighbour) ? neighbour : null;

    public bool IsOpen(NavTriangle triangle) => triangle.Gate == NavTriangle.NoGate || !_shutGates[triangle.Gate];

    /// <summary>The walkable point nearest to a position.</summary>
    public NavPoint Nearest(Vector2 position) =>
        _mesh.TriangleAt(position) is { } triangle && IsOpen(triangle)
            ? new NavPoint(position, triangle)
            : NearestOnWalls(position, Range.All);

    /// <summary>The point nearest to a position that can be walked to from another.</summary>
    public NavPoint NearestReachable(NavPoint from, Vector2 position)
    {
        if (from.Triangle.Contains(position))
            return new NavPoint(position, from.Triangle);
        var island = _islands[from.Triangle.Index];
        return _mesh.TriangleAt(position) is { } triangle && _islands[triangle.Index] == island
            ? new NavPoint(position, triangle)
            : NearestOnWalls(position, _wallsOfIsland[island]);
    }

    /// <summary>Whether the straight line between two points meets no wall.</summary>
    public bool IsClear(NavPoint from, Vector2 to)
    {
        var triangle = from.Triangle;
        // Rounding can send a line that grazes a corner round and round it; the count ends that walk.
        for (var steps = TriangleCount; triangle is not null && steps > 0; steps--)
        {
            var exit = triangle.ExitEdge(from.Position, to);
            if (exit < 0)
                return true;
            triangle = Beyond(triangle, exit);
        }
        return false;
    }

    private NavPoint NearestOnWalls(Vector2 position, Range range)
    {
        var walls = CollectionsMarshal.AsSpan(_walls)[range];
        var best = 0;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < walls.Length; i++)
        {
            var distance = Vector2.DistanceSquared(
                position,
                Planar.NearestOnSegment(walls[i].From, walls[i].To, position)
            );
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }
        var (from, to, triangle) = walls[best];
        var point = Planar.NearestOnSegment(from, to, position);
        var inset = point + Planar.Left((to - from).Normalized) * WallInset;
        return _mesh.TriangleAt(inset) is { } holder && IsOpen(holder)
            ? new NavPoint(inset, holder)
            : new NavPoint(point + (triangle.Centre - point).Normalized * WallInset, triangle);
    }

    private void FindIslands()
    {
        Array.Fill(_islands, Blocked);
        _walls.Clear();
        _wallsOfIsland.Clear();
        foreach (var triangle in _mesh.Triangles)
            if (_islands[triangle.Index] == Blocked && IsOpen(triangle))
                Flood(triangle, _wallsOfIsland.Count);
    }

    private void Flood(NavTriangle seed, int island)
    {
        var firstWall = _walls.Count;
        var pending = new Stack<NavTriangle>([seed]);
        _islands[seed.Index] = island;
        while (pending.TryPop(out var triangle))
            for (var edge = 0; edge < 3; edge++)
            {
                if (Beyond(triangle, edge) is not { } neighbour)
                    _walls.Add(new Wall(triangle.From(edge), triangle.To(edge), triangle));
                else if (_islands[neighbour.Index] == Blocked)
                {
                    _islands[neighbour.Index] = island;
                    pending.Push(neighbour);
                }
            }
        _wallsOfIsland.Add(firstWall.._walls.Count);
    }

    private readonly record struct Wall(Vector2 From, Vector2 To, NavTriangle Triangle);
}
