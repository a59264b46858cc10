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

    private readonly RenderTarget _target = new(hasDepth: false);
    private readonly Shader _shader = new("shadow", "shadow");

    private Matrix4x4? _drawnWith;

    public uint Texture => _target.Texture;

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

    /// <summary>Draws the casters, unless the map already shows them just so.</summary>
    public void Draw(MeshDrawer meshes, Matrix4x4 projection)
    {
        // Asked first, so that each frame's casters are compared with the last frame's.
        var isStill = meshes.CastersAreStill();
        if (isStill && projection == _drawnWith)
            return;
        _drawnWith = projection;
        _target.Begin(width, height, Color.Clear);
        Gl.KeepGreatest();
        _shader.Use();
        _shader.Set("toShadowMap", projection);
        Rlgl.DisableDepthTest();
        meshes.DrawShadowCasters();
    }
}
