/*
 * Bakes outlines into linked triangles and finds the one under a point. The constructor cuts
 * blocked areas out of the ground, splits the rest along the gates, triangulates each face, links
 * triangles across shared edges and files them in a grid. TriangleAt then reads only that grid.
 * Linking and filing must come after all triangles exist.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Broodkeeper.Engine;

/// <summary>The walkable ground as triangles. It never changes once baked, so one mesh serves any number of games.</summary>
public sealed class NavMesh
{
    private const float CellSize = 4;

    /// <summary>
    /// Holds only cells that some triangle may touch; a triangle can be in several.
    /// </summary>
    private readonly Dictionary<(int, int), List<NavTriangle>> _cells = [];

    /// <param name="edge">The outline of the ground.</param>
    /// <param name="obstacles">Outlines that always block.</param>
    /// <param name="gates">Outlines that block until they are opened.</param>
    /// <param name="clearance">How far an agent's centre stays from all of them.</param>
    public NavMesh(Vector2[] edge, IEnumerable<Vector2[]> obstacles, IEnumerable<Vector2[]> gates, float clearance)
    {
        // Shrinking the edge and growing the obstacles lets an agent be treated as a point. With a
        // clearance of 0.5, a gap of 0.9 between parallel walls closes.
        var ground = obstacles.Aggregate(
            Grown(edge, -clearance),
            (rest, each) => rest.Difference(Grown(each, clearance))
        );
        // Gate areas stay part of the ground; a gate's place in this list is its number.
        var gateAreas = gates.Select(gate => Grown(gate, clearance)).ToList();
        GateCount = gateAreas.Count;

        // Cutting the ground along the gates' outlines makes each triangle lie wholly inside or outside a gate.
        var faces = new Polygonizer();
        // Union also splits lines where they cross, which Polygonizer needs, since it joins edges
        // only at their end points.
        faces.Add(gateAreas.Aggregate(ground.Boundary, (lines, gate) => lines.Union(gate.Boundary)));
        // Polygonizer also returns the holes left by obstacles and gate parts beyond the ground,
        // so those are dropped here. FindIndex gives -1 outside every gate, and the first match
        // where gates overlap.
        foreach (var face in faces.GetPolygons().Where(face => ground.Contains(face.InteriorPoint)))
            Triangulate(face, gateAreas.FindIndex(gate => gate.Contains(face.InteriorPoint)));

        LinkNeighbours();
        Triangles.ForEach(File);
    }

    internal List<NavTriangle> Triangles { get; } = [];

    internal int GateCount { get; }

    internal NavTriangle? TriangleAt(Vector2 point)
    {
        if (_cells.TryGetValue((Line(point.X), Line(point.Y)), out var candidates))
            foreach (var triangle in candidates)
                if (triangle.Contains(point))
                    return triangle;
        return null;
    }

    /// <summary>
    /// Floor keeps cells equal in size across zero: -1 falls in line -1, where a plain cast would
    /// give 0.
    /// </summary>
    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static Geometry Grown(Vector2[] outline, float distance)
    {
        // A LinearRing must end on its first point, so that point is repeated.
        var ring = outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y));
        return new Polygon(new LinearRing([.. ring])).Buffer(
            distance,
            new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 }
        );
    }

    private void Triangulate(Geometry face, int gate)
    {
        foreach (var piece in new ConstrainedDelaunayTriangulator(face).GetTriangles())
        {
            Vector2[] corners = [Corner(0), Corner(1), Corner(2)];
            // One winding for all triangles makes neighbours run along their shared edge in
            // opposite directions, which LinkNeighbours relies on.
            if (Planar.Cross(corners[1] - corners[0], corners[2] - corners[0]) < 0)
                Array.Reverse(corners);
            // The number passed is the triangle's index in Triangles.
            Triangles.Add(new NavTriangle(Triangles.Count, corners, gate));

            Vector2 Corner(int index) => new((float)piece.GetCoordinate(index).X, (float)piece.GetCoordinate(index).Y);
        }
    }

    private void LinkNeighbours()
    {
        // Keys compare floats exactly, which works because a shared corner is rounded from the
        // same coordinates in both triangles.
        var owners = new Dictionary<(Vector2, Vector2), NavTriangle>();
        foreach (var triangle in Triangles)
            for (var edge = 0; edge < 3; edge++)
                owners[(triangle.From(edge), triangle.To(edge))] = triangle;
        // The neighbour across an edge from a to b owns the edge from b to a; null means nothing
        // adjoins.
        foreach (var triangle in Triangles)
            for (var edge = 0; edge < 3; edge++)
                triangle.Neighbours[edge] = owners.GetValueOrDefault((triangle.To(edge), triangle.From(edge)));
    }

    private void File(NavTriangle triangle)
    {
        var min = Vector2.Min(triangle.From(0), Vector2.Min(triangle.From(1), triangle.From(2)));
        var max = Vector2.Max(triangle.From(0), Vector2.Max(triangle.From(1), triangle.From(2)));
        for (var row = Line(min.Y); row <= Line(max.Y); row++)
        for (var column = Line(min.X); column <= Line(max.X); column++)
        {
            // The bounding box of a long slanting triangle covers many cells it never enters.
            if (!MayTouch(triangle, new Vector2(column + 0.5f, row + 0.5f) * CellSize))
                continue;
            if (!_cells.TryGetValue((column, row), out var cell))
                _cells[(column, row)] = cell = [];
            cell.Add(triangle);
        }
    }

    private static bool MayTouch(NavTriangle triangle, Vector2 cellCentre)
    {
        // Half a cell's diagonal is about 0.707 of its side; rounding up keeps the circle round
        // the whole cell.
        const float CellRadius = CellSize * 0.71f;
        for (var edge = 0; edge < 3; edge++)
            if (
                triangle.Inside(edge, cellCentre)
                < -CellRadius * Vector2.Distance(triangle.From(edge), triangle.To(edge))
            )
                return false;
        // A cell kept needlessly costs one more Contains test, while one wrongly dropped would
        // make TriangleAt miss walkable ground.
        return true;
    }
}
