namespace Broodkeeper.Desktop;

/// <summary>
/// The shadows that fall on the ground in view, seen from above, each with the height of what casts it.
/// Unlike a depth map it can be filtered, so one look-up gives a soft edge.
/// </summary>
internal sealed class ShadowMap(int width, int height)
{
    // In world units. The map grows in such steps and moves by whole texels, so that shadows do not shimmer.
    private const float GrowthStep = 8;
    private const float MaxReach = 100;
    private const float Margin = 2;

    // The settled casters alone, and copies of them with the moving ones added. The copies take turns: copying into
    // the one that the frame before still reads from would wait until that frame was filled in.
    private readonly RenderTarget _settled = new(hasDepth: false);
    private readonly Copy[] _copies = [new(), new()];
    private readonly Shader _shader = new("shadow", "shadow");

    private Matrix4x4? _drawnWith;
    private int _turn;

    public uint Texture { get; private set; }

    /// <summary>Takes a world point down the sun's rays to the ground, and on to a map of what the camera sees.</summary>
    public Matrix4x4 Fit(Camera camera, Vector3 sunDirection)
    {
        var eye = camera.Node.Position;
        var upright = Matrix4x4.CreateRotationY(-MathF.Round(camera.Node.Forward.Yaw / 15) * 15 * Maths.DegToRad);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var onCanvas = Viewport.Size * new Vector2(corner % 2 - 0.5f, corner / 2 - 0.5f);
            var ray = (camera.CanvasToWorld(onCanvas, 1) - eye).Normalized;
            var ground = eye + ray * (ray.Y < 0 ? MathF.Min(eye.Y / -ray.Y, MaxReach) : MaxReach);
            var point = Vector3.Transform(ground, upright).XZ;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var size =
            Vector2.Round((max - min + new Vector2(2 * Margin)) / GrowthStep, MidpointRounding.ToPositiveInfinity)
            * GrowthStep;
        var texel = size / new Vector2(width, height);
        var center = Vector2.Round((min + max) / 2 / texel) * texel;
        var flatten = Matrix4x4.Identity with { Y = new Vector4(sunDirection.Flat / -sunDirection.Y, 0) };
        var toMap = Matrix4x4.Create(
            new(2 / size.X, 0, 0, 0),
            default,
            new(0, 2 / size.Y, 0, 0),
            new(-2 * center / size, 0, 1)
        );
        return flatten * upright * toMap;
    }

    /// <summary>Draws the casters that moved over those that did not, which are drawn again only when they must be.</summary>
    /// <remarks>Each texel keeps the greatest that falls on it, so the order in which casters are drawn is no matter.</remarks>
    public void Draw(MeshDrawer meshes, Matrix4x4 projection)
    {
        // Asked every frame, so that each frame's casters are compared with the last frame's.
        var isRedrawn = !meshes.SortCasters() || projection != _drawnWith;
        if (isRedrawn)
        {
            _drawnWith = projection;
            _settled.Begin(width, height, Color.Clear);
            Cast(meshes, projection, settled: true);
            foreach (var copy in _copies)
                copy.Stained = null;
        }
        Texture = _settled.Texture;
        if (!meshes.HasMovingCasters)
            return;

        // A copy differs from the settled casters only where moving ones were last drawn over it.
        var next = _copies[_turn];
        _turn = (_turn + 1) % _copies.Length;
        next.Target.Copy(_settled, next.Stained);
        next.Stained = Texels(meshes.MovingCastersReach(projection));
        Cast(meshes, projection, settled: false);
        Texture = next.Target.Texture;
    }

    /// <summary>The texels of the map that a box on it touches, and one more all round.</summary>
    private PixelBox Texels((Vector2 Min, Vector2 Max) box)
    {
        var (min, max) = (
            Texel(box.Min, MidpointRounding.ToNegativeInfinity, -1),
            Texel(box.Max, MidpointRounding.ToPositiveInfinity, 1)
        );
        return new PixelBox((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));

        Vector2 Texel(Vector2 point, MidpointRounding rounding, float outwards)
        {
            var size = new Vector2(width, height);
            return Vector2.Clamp(
                Vector2.Round((point + Vector2.One) / 2 * size, rounding) + new Vector2(outwards),
                Vector2.Zero,
                size
            );
        }
    }

    private void Cast(MeshDrawer meshes, Matrix4x4 projection, bool settled)
    {
        Gl.KeepGreatest();
        _shader.Use();
        _shader.Set("toShadowMap", projection);
        Rlgl.DisableDepthTest();
        meshes.DrawCasters(settled);
    }

    /// <summary>The settled casters with the moving ones drawn over them, and where those were drawn.</summary>
    private sealed class Copy
    {
        public readonly RenderTarget Target = new(hasDepth: false);

        /// <summary>Null when the copy has to be taken whole.</summary>
        public PixelBox? Stained;
    }
}
