namespace Broodkeeper.Desktop;

/// <summary>Lights and draws a draw list into whatever target is bound.</summary>
internal sealed class SceneRenderer(Quality quality)
{
    private readonly MeshDrawer _meshes = new();
    private readonly ShadowMap _shadows = new(quality.ShadowMapWidth, quality.ShadowMapHeight);
    private readonly Shader _solid = new("mesh", "solid", quality.FineShadows ? "SOFT_SHADOWS" : null);
    private readonly Shader _blended = new("mesh", "blended", "BLENDED");

    /// <summary>Takes up a list and casts its shadows; the caller binds its own target afterwards.</summary>
    public void Prepare(DrawList list, Lighting lighting, Matrix4x4 viewProjection, Camera? shadowsFor = null)
    {
        _meshes.Load(list);
        var toShadowMap = shadowsFor is null ? default : _shadows.Fit(shadowsFor, lighting.SunDirection);
        _shadows.Draw(_meshes, toShadowMap);
        foreach (var shader in (ReadOnlySpan<Shader>)[_solid, _blended])
        {
            shader.Use();
            shader.Set("viewProjection", viewProjection);
            shader.Set("toShadowMap", toShadowMap);
            shader.Set("eye", list.CameraPosition);
            shader.Set("toSun", -lighting.SunDirection);
            shader.Set("sun", lighting.Sun);
            shader.Set("sky", lighting.Sky);
            shader.Set("bounce", lighting.Bounce);
            shader.Set("rim", lighting.Rim);
            shader.Set("haze", lighting.Haze);
            shader.Set("hazeRange", new Vector3(0.3f, 1, 0) * Camera.Far);
        }
    }

    /// <summary>Draws all that is solid, and the light that falls on it.</summary>
    public void DrawSolids()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableTexture(_shadows.Texture);
        _meshes.Draw(Blend.Opaque, _solid);
        Rlgl.DisableDepthMask();
        _meshes.Draw(Blend.Light, _blended);
    }

    public void DrawTranslucents()
    {
        _meshes.Draw(Blend.Alpha, _blended);
        _meshes.Draw(Blend.Additive, _blended);
        _meshes.DrawFaded(_blended);
        Rlgl.DisableDepthTest();
    }
}
