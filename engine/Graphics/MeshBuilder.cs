using System.Runtime.InteropServices;

namespace Broodkeeper.Engine;

/// <summary>Models a flat-shaded mesh: choose a paint, add shapes, group and mirror them. Angles are Euler degrees.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private bool _isMirrored;
    private Color _low = Color.White;
    private Color _high = Color.White;
    private float _glow;
    private float _mottle;

    public int TriangleCount => _vertices.Count / 3;

    public Mesh Build() => new(ToArray());

    /// <summary>The colour of the shapes that follow; at glow 1 they shine by themselves.</summary>
    public MeshBuilder Paint(Color color, float glow = 0) => Paint(color, color, glow);

    /// <summary>Each shape that follows fades from one colour at its lowest point to another at its highest.</summary>
    public MeshBuilder Paint(Color low, Color high, float glow = 0)
    {
        (_low, _high, _glow) = (low, high, glow);
        return this;
    }

    /// <summary>Makes each face of the shapes that follow lighter or darker by up to this fraction.</summary>
    public MeshBuilder Mottle(float amount)
    {
        _mottle = amount;
        return this;
    }

    /// <summary>Models in a moved, turned and scaled space.</summary>
    public MeshBuilder Group(Matrix4x4 transform, Action<MeshBuilder> model)
    {
        var outer = Enter(transform);
        model(this);
        Use(outer);
        return this;
    }

    public MeshBuilder Group(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> model) =>
        Group(Matrix4x4.CreateScale(scale) * Place(position, angles), model);

    public MeshBuilder Group(Vector3 position, Vector3 angles, Action<MeshBuilder> model) =>
        Group(Place(position, angles), model);

    /// <summary>Models once as written and once more with x negated.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> model)
    {
        model(this);
        return Group(Matrix4x4.CreateScale(-1, 1, 1), model);
    }

    /// <summary>Models <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> model)
    {
        for (var i = 0; i < count; i++)
        {
            var outer = Enter(Matrix4x4.CreateRotationY(MathF.Tau * i / count));
            model(this, i);
            Use(outer);
        }
        return this;
    }

    /// <summary>Merges in another mesh with its own colours.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, Vector3 angles = default, float scale = 1) =>
        Add(mesh, Matrix4x4.CreateScale(scale) * Place(position, angles), Color.White);

    public MeshBuilder Add(Mesh mesh, Matrix4x4 transform, Color tint)
    {
        var outer = Enter(transform);
        var source = mesh.Vertices;
        for (var i = 0; i < source.Length; i += 3)
            Emit(Tinted(source[i]), Tinted(source[i + 1]), Tinted(source[i + 2]));
        Use(outer);
        return this;

        Vertex Tinted(Vertex vertex) => vertex with { Color = vertex.Color * tint };
    }

    /// <summary>A triangle with a colour at each corner, for gradients and soft edges.</summary>
    public MeshBuilder Triangle(Vector3 a, Color colorA, Vector3 b, Color colorB, Vector3 c, Color colorC)
    {
        Emit(new(a, default, colorA, _glow), new(b, default, colorB, _glow), new(c, default, colorC, _glow));
        return this;
    }

    internal Vertex[] ToArray() => [.. _vertices];

    private static Matrix4x4 Place(Vector3 position, Vector3 angles) =>
        Matrix4x4.Trs(position, Quaternion.Euler(angles), Vector3.One);

    /// <summary>From -1 to 1, and the same for the same point, so that a recipe always gives the same mesh.</summary>
    private static float Scatter(Vector3 point)
    {
        var wave = MathF.Sin(Vector3.Dot(point, new Vector3(12.9f, 78.2f, 37.7f))) * 437.585f;
        return (wave - MathF.Floor(wave)) * 2 - 1;
    }

    private Matrix4x4 Enter(Matrix4x4 transform)
    {
        var outer = _transform;
        Use(transform * outer);
        return outer;
    }

    private void Use(Matrix4x4 transform) => (_transform, _isMirrored) = (transform, transform.GetDeterminant() < 0);

    private (int Start, Matrix4x4 Outer) Begin(Vector3 position = default, Vector3 angles = default) =>
        (_vertices.Count, Enter(Place(position, angles)));

    private MeshBuilder End((int Start, Matrix4x4 Outer) shape)
    {
        Use(shape.Outer);
        var corners = CollectionsMarshal.AsSpan(_vertices)[shape.Start..];
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
            (bottom, top) = (MathF.Min(bottom, corner.Position.Y), MathF.Max(top, corner.Position.Y));
        foreach (ref var corner in corners)
        {
            var height = top - bottom > 1e-5f ? (corner.Position.Y - bottom) / (top - bottom) : 1;
            corner = corner with { Color = corner.Color * Color.Lerp(_low, _high, height) };
        }
        return this;
    }

    private void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var shade = Shade(a + b + c + d);
        Face(a, b, c, shade);
        Face(a, c, d, shade);
    }

    private void Face(Vector3 a, Vector3 b, Vector3 c, Color shade) => Triangle(a, shade, b, shade, c, shade);

    private Color Shade(Vector3 seed)
    {
        var value = _mottle == 0 ? 1 : 1 + _mottle * Scatter(Vector3.Transform(seed, _transform));
        return new Color(value, value, value);
    }

    private void Emit(Vertex a, Vertex b, Vertex c)
    {
        if (_isMirrored)
            (b, c) = (c, b);
        var first = Vector3.Transform(a.Position, _transform);
        var second = Vector3.Transform(b.Position, _transform);
        var third = Vector3.Transform(c.Position, _transform);
        var normal = Vector3.Cross(second - first, third - first);
        // The faces at the tip of a cone or the pole of a blob collapse, and would only cost time.
        if (normal.LengthSquared() < 1e-14f)
            return;
        normal = Vector3.Normalize(normal);
        _vertices.Add(a with { Position = first, Normal = normal });
        _vertices.Add(b with { Position = second, Normal = normal });
        _vertices.Add(c with { Position = third, Normal = normal });
    }
}
