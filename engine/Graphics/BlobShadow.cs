/*
 * Lays one flat, see-through disc at ground level, sized and faded by the height of its bounds'
 * centre. Draw reads that height from base.Bounds, because the override here flattens it to 0.
 */
namespace Broodkeeper.Engine;

/// <summary>A soft dark spot on the ground under its node, which shrinks as the node rises and goes as it sinks.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Opacity = 0.4f;
    private const float Lift = 0.04f;
    private const float ShrinkPerHeight = 0.12f;
    private static readonly Mesh Spot = new(b => b.Halo(default, 1.15f, core: 0.6f, sides: 8));
    private static readonly Material Shade = new() { Blend = Blend.Alpha, Unlit = true };

    public BlobShadow(float radius) => Radius = radius;

    public override (Vector3 Center, float Radius) Bounds
    {
        get
        {
            var (center, radius) = base.Bounds;
            return (center with { Y = 0 }, radius);
        }
    }

    public override void Draw(DrawList list)
    {
        if (list.IsPortrait)
            return;
        var (center, radius) = base.Bounds;
        // At height 5 the radius is divided by 1.6; below the ground it stays whole.
        var matrix = Matrix4x4.CreateScale(radius / (1 + MathF.Max(center.Y, 0) * ShrinkPerHeight));
        matrix.Translation = center with { Y = Lift };
        // Full from height 0 upwards, half at -0.5 and 0 at -1, where the draw list skips it.
        var opacity = Opacity * Math.Clamp(1 + center.Y, 0, 1) * (list.HasFineShadows ? 0.5f : 1);
        list.Add(Spot, matrix, Shade, new Color(0.07f, 0.07f, 0.2f, opacity));
    }
}
