namespace Broodkeeper.Engine;

/// <summary>A pool of light on the ground under its node. It shows only within the lighting's light map.</summary>
public sealed class GroundLight : Renderer
{
    private const float Lift = 0.05f;
    private const float EdgeFade = 6;
    private static readonly Mesh Pool = new(b => b.Halo(default, 1, core: 0.2f, sides: 14));
    private static readonly Material Lamp = new() { Blend = Blend.Light, Unlit = true };

    public GroundLight(float radius, Color color) => (Radius, Color) = (radius, color);

    /// <summary>Its alpha is the light's strength.</summary>
    public Color Color { get; set; }

    public override void Draw(DrawList list)
    {
        var lighting = Stage.Current.Lighting;
        var (center, radius) = Bounds;
        var offset = Vector2.Abs(new Vector2(center.X, center.Z) - lighting.LightMapCenter);
        var strength = Math.Clamp((lighting.LightMapSize - MathF.Max(offset.X, offset.Y)) / EdgeFade, 0, 1);
        var matrix = Matrix4x4.CreateScale(radius);
        matrix.Translation = center with { Y = Lift };
        list.Add(Pool, matrix, Lamp, Color with { A = Color.A * strength });
    }
}
