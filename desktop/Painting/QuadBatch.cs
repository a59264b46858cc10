namespace Broodkeeper.Desktop;

/// <summary>
/// Gathers triangles that show parts of the atlas, in runs that are drawn when told. Until then they wait, so that one
/// upload serves them all, and the user interface is laid out while a software renderer fills in what lies under it.
/// </summary>
internal sealed unsafe class QuadBatch
{
    private readonly Shader _shader = new("quad", "quad");
    private readonly StreamBuffer<Corner> _corners = new();
    private readonly StreamBuffer<ushort> _indices = new(holdsIndices: true);
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly List<Run> _runs = [];
    private Surface _surface;
    private Matrix4x4 _viewProjection;
    private bool _isInWorld;
    private PixelBox? _scissor;

    // Indices are 16 bits wide, so they count from a corner that moves on whenever they would overflow.
    private int _base;
    private int _runStart;

    public uint Texture { get; set; }

    /// <summary>Takes the points of the triangles that follow into the space that the view projects.</summary>
    public Matrix4x4 Placement { get; set; }

    public void Begin(Surface surface, Matrix4x4 viewProjection, bool isInWorld)
    {
        Cut();
        (_surface, _viewProjection, _isInWorld, Placement) = (surface, viewProjection, isInWorld, Matrix4x4.Identity);
    }

    public void Add(Vector2 point, Vector2 uv, uint tint, uint additive) =>
        _corners.Items.Add(new Corner(Vector3.Transform(point.OnCanvas, Placement), uv, tint, additive));

    /// <summary>Joins the corners added last, in order round a convex shape, into triangles that share them.</summary>
    /// <remarks>A software renderer draws shared corners at about half the cost of triangles of their own.</remarks>
    public void Fan(int count)
    {
        var first = _corners.Items.Count - count;
        if (first + count - _base > ushort.MaxValue + 1)
        {
            Cut();
            _base = first;
        }
        var start = first - _base;
        for (var i = 2; i < count; i++)
        {
            _indices.Items.Add((ushort)start);
            _indices.Items.Add((ushort)(start + i - 1));
            _indices.Items.Add((ushort)(start + i));
        }
    }

    /// <summary>Ends the run gathered so far, and limits what follows to a box.</summary>
    public void Clip(PixelBox? box)
    {
        Cut();
        _scissor = box;
    }

    /// <summary>Draws all that waits, in the order it came.</summary>
    public void Submit()
    {
        Cut();
        if (_runs.Count > 0)
        {
            Rlgl.EnableVertexArray(_array);
            _corners.Upload();
            _indices.Upload();
        }
        foreach (var run in _runs)
            Draw(run);
        _runs.Clear();
        _corners.Items.Clear();
        _indices.Items.Clear();
        (_base, _runStart) = (0, 0);
    }

    /// <summary>Ends the run of triangles gathered so far, which keeps the state of this moment.</summary>
    private void Cut()
    {
        var count = _indices.Items.Count - _runStart;
        if (count > 0)
            _runs.Add(new Run(_surface, _viewProjection, _isInWorld, _scissor, Texture, _base, _runStart, count));
        _runStart = _indices.Items.Count;
    }

    // Sets all its state each time, since other drawing, such as a portrait, may have come in between.
    private void Draw(in Run run)
    {
        run.Surface.Bind();
        Gl.UseBlend(Blend.Alpha);
        _shader.Use();
        _shader.Set("viewProjection", run.ViewProjection);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        if (run.IsInWorld)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (run.Scissor is { } box)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
        }

        Rlgl.EnableTexture(run.Texture);
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_corners.Id);
        var start = run.Base * sizeof(Corner);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), start);
        Gl.Attribute(1, 2, Gl.Float, sizeof(Corner), start + 3 * sizeof(float));
        Gl.Attribute(2, 4, Gl.Byte, sizeof(Corner), start + 5 * sizeof(float));
        Gl.Attribute(3, 4, Gl.Byte, sizeof(Corner), start + 6 * sizeof(float));
        Rlgl.EnableVertexBufferElement(_indices.Id);
        Rlgl.DrawVertexArrayElements(run.First, run.Count, null);
        Rlgl.DisableScissorTest();
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Tint, uint Additive);

    /// <summary>Triangles drawn with the same state: a span of the indices, which count from a base corner.</summary>
    private readonly record struct Run(
        Surface Surface,
        Matrix4x4 ViewProjection,
        bool IsInWorld,
        PixelBox? Scissor,
        uint Texture,
        int Base,
        int First,
        int Count
    );
}
