namespace Broodkeeper.Engine;

/// <summary>Coloured triangles that never change. Make one once and share it: equal meshes are drawn together.</summary>
public sealed class Mesh
{
    private readonly Lazy<Shape> _shape;

    /// <summary>A mesh that is modelled when first looked at, so that a run without a window pays nothing for it.</summary>
    public Mesh(Action<MeshBuilder> recipe) =>
        _shape = new(() =>
        {
            var builder = new MeshBuilder();
            recipe(builder);
            return new Shape(builder.ToArray());
        });

    internal Mesh(Vertex[] vertices) => _shape = new(new Shape(vertices));

    /// <summary>Three for each triangle, clockwise as seen from outside.</summary>
    public ReadOnlySpan<Vertex> Vertices => _shape.Value.Vertices;

    public int TriangleCount => Vertices.Length / 3;

    public Vector3 Min => _shape.Value.Min;
    public Vector3 Max => _shape.Value.Max;
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The distance from <see cref="Center"/> to the farthest corner.</summary>
    public float Radius => _shape.Value.Radius;

    private sealed class Shape
    {
        public readonly Vertex[] Vertices;
        public readonly Vector3 Min;
        public readonly Vector3 Max;
        public readonly float Radius;

        public Shape(Vertex[] vertices)
        {
            Vertices = vertices;
            Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
            foreach (var vertex in vertices)
                (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
            foreach (var vertex in vertices)
                Radius = MathF.Max(Radius, Vector3.Distance(vertex.Position, (Min + Max) / 2));
        }
    }
}
