namespace Broodkeeper.Desktop;

/// <summary>Gathers triangles that show parts of the atlas, and draws them in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private readonly Shader _shader = new("quad", "quad");
    private readonly StreamBuffer<Corner> _corners = new();
    private readonly uint _array = Rlgl.LoadVertexArray();
    private Surface _surface;
    private Matrix4x4 _viewProjection;
    private bool _isInWorld;
    private PixelBox? _scissor;

    public uint Texture { get; set; }

    /// <summary>Takes the points of the triangles that follow into the space that the view projects.</summary>
    public Matrix4x4 Placement { get; set; }

    public void Begin(Surface surface, Matrix4x4 viewProjection, bool isInWorld) =>
        (_surface, _viewProjection, _isInWorld, Placement) = (surface, viewProjection, isInWorld, Matrix4x4.Identity);

    public void Add(Vector2 point, Vector2 uv, uint tint, uint additive) =>
        _corners.Items.Add(new Corner(Vector3.Transform(point.OnCanvas, Placement), uv, tint, additive));

    /// <summary>Draws what has been gathered, and limits what follows to a box.</summary>
    public void Clip(PixelBox? box)
    {
        Flush();
        _scissor = box;
    }

    // Sets all its state each time, since a portrait may have been taken since the batch began.
    public void Flush()
    {
        if (_corners.Items.Count == 0)
            return;

        _surface.Bind();
        Gl.UseBlend(Blend.Alpha);
        _shader.Use();
        _shader.Set("viewProjection", _viewProjection);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        if (_isInWorld)
            Rlgl.EnableDepthTest();
        if (_scissor is { } box)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
        }

        Rlgl.EnableTexture(Texture);
        Rlgl.EnableVertexArray(_array);
        _corners.Upload();
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(Corner), 3 * sizeof(float));
        Gl.Attribute(2, 4, Gl.Byte, sizeof(Corner), 5 * sizeof(float));
        Gl.Attribute(3, 4, Gl.Byte, sizeof(Corner), 6 * sizeof(float));
        Rlgl.DrawVertexArray(0, _corners.Items.Count);
        Rlgl.DisableScissorTest();
        _corners.Items.Clear();
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Tint, uint Additive);
}
