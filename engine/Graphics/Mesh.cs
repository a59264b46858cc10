namespace Broodkeeper.Engine;

/// <summary>Coloured triangles that never change. Make one once and share it: equal meshes are drawn together.</summary>
public sealed class Mesh
{
    private readonly Func<Vertex[]> _model;
    private Vertex[]? _vertices;

    /// <summary>A mesh that is modelled when first looked at, so that a run without a window pays nothing for it.</summary>
    /// <param name="recipe">Must give the same triangles every time.</param>
    public Mesh(Action<MeshBuilder> recipe) =>
        _model = () =>
        {
            var builder = new MeshBuilder();
            recipe(builder);
            return builder.ToArray();
        };

    internal Mesh(Vertex[] vertices) => _model = () => vertices;

    /// <summary>Three for each triangle, clockwise as seen from outside.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices ??= _model();

    public int TriangleCount => Measures.TriangleCount;
    public Vector3 Min => Measures.Min;
    public Vector3 Max => Measures.Max;
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The distance from <see cref="Center"/> to the farthest corner.</summary>
    public float Radius => Measures.Radius;

    private Extent Measures => field ??= new(Vertices);

    /// <summary>Works out the triangles now rather than when they are first looked at.</summary>
    public void Model() => _ = Measures;

    /// <summary>Lets go of the vertices once the graphics card has them. They are modelled anew if asked for.</summary>
    public void Forget() => (_, _vertices) = (Measures, null);

    private sealed class Extent
    {
        public readonly int TriangleCount;
        public readonly Vector3 Min;
        public readonly Vector3 Max;
        public readonly float Radius;

        public Extent(ReadOnlySpan<Vertex> vertices)
        {
            TriangleCount = vertices.Length / 3;
            Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
            foreach (var vertex in vertices)
                (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
            foreach (var vertex in vertices)
                Radius = MathF.Max(Radius, Vector3.Distance(vertex.Position, (Min + Max) / 2));
        }
    }
}
