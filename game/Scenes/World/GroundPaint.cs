/*
 * Works out the colours of the ground at one point. At reads the blend of zone themes and the
 * signed distances from Terrain once, shakes them with noise, and turns each into a depth that is
 * positive inside its thing. The coats come back in painting order, so a later coat with a
 * positive depth hides the earlier ones. Zone colours pass through Mixed and the nest's soils
 * through Blighted.
 */
namespace Broodkeeper.Scenes;

/// <summary>One coat of colour at a point of the ground; it covers the point where its depth is above 0.</summary>
public readonly record struct GroundPaint(float Depth, Color Color)
{
    private static readonly Color Tilth = Color.Hex(0x8a6340);
    private static readonly Color Stubble = Color.Hex(0xc8993c);
    private static readonly Color Shore = Color.Hex(0xdcc88e);
    private static readonly Color Shallows = Color.Hex(0x62c2d4);
    private static readonly Color Deeps = Color.Hex(0x3d9fd0);

    /// <summary>Turns the nest's soil violet towards its rim. The middle stays green, for the brood to stand out against.</summary>
    private static readonly Color Blight = new(1.35f, 0.48f, 1.05f);

    /// <summary>Every coat at a point, from the bottom up.</summary>
    public static GroundPaint[] At(Vector2 point)
    {
        var mix = Terrain.MixAt(point);
        var patches = Noise.Smooth(point, 9, layer: 2) + 0.35f * Noise.Smooth(point, 3.2f, layer: 3);
        var ragged = Noise.Smooth(point, 2.4f, layer: 4);
        var light = 1 + 0.05f * Noise.Smooth(point, 17, layer: 5);
        // Calls Mixed, which reads both mix and light, so those two must be set before this line.
        var (ground, worn) = (Mixed(theme => theme.Ground), Mixed(theme => theme.Path));
        // Distances are negative inside, so subtracting one gives a positive depth there. On a
        // path's centre line ToPath is -1.35, which with ragged at 0 makes path 1.35.
        var path = 0.3f * ragged - Terrain.ToPath(point);
        var yard = 1.3f * ragged + 1.1f * patches - 1.9f - Terrain.ToCamp(point);
        var (edge, soil, pond) = (Terrain.ToEdge(point), -Terrain.ToNest(point), -Terrain.ToPond(point));
        var nest = Themes.Nest;
        // Full strength of 0.7 at the rim, falling to 0 from 7 units inside the soil.
        var blight = 0.7f * Maths.SmoothStep(7, 0, soil);
        // The order is the layering: the trodden fringe reaches 0.55 beyond the path and must come
        // before it, and the nest comes last to cover paths and grass. MathF.Min keeps a patch
        // within its parent coat: with ragged at -0.5, path is 1.2 and the bright patch gets
        // min(0.95, 0.5).
        return
        [
            new(1, ground),
            new(-patches - 0.28f, Mixed(theme => theme.Shady)),
            new(patches - 0.2f, Color.Lerp(ground, Mixed(theme => theme.Sunny), 0.55f)),
            new(patches - 0.58f, Mixed(theme => theme.Sunny)),
            new(edge + 2 + ragged, Mixed(theme => theme.Shady) * 0.96f),
            new(edge + 0.4f * ragged, Mixed(theme => theme.Wild)),
            new(MathF.Max(path, yard) + 0.55f + 0.3f * patches, Color.Lerp(ground, worn, 0.42f)),
            new(yard, Color.Lerp(ground, worn, 0.92f) * 0.94f),
            new(MathF.Min(yard - 0.7f, ragged + 0.4f * patches - 0.1f), worn * 0.99f),
            new(MathF.Min(yard, -ragged - 0.3f), Color.Lerp(ground, worn, 0.35f)),
            new(path, worn),
            new(MathF.Min(path - 0.25f, -ragged), worn * 1.04f),
            new(
                0.3f * ragged - Terrain.ToField(point),
                Terrain.Fields.MinBy(plot => Vector2.Distance(plot.Centre.XZ, point)).IsWheat ? Stubble : Tilth
            ),
            new(pond + 0.9f + 0.4f * ragged, Shore),
            new(pond - 0.1f, Shallows),
            new(pond - 1.3f + 0.4f * ragged, Deeps),
            new(soil + 1.7f + 0.9f * ragged, nest.Path),
            new(soil + 0.4f, nest.Wild),
            new(soil - 0.9f + 0.5f * ragged, Blighted(nest.Ground)),
            new(MathF.Min(soil - 1.6f, -patches - 0.25f), Blighted(nest.Shady)),
            new(MathF.Min(soil - 2.5f, patches - 0.15f), Blighted(nest.Sunny)),
        ];

        Color Blighted(Color color) => Color.Lerp(color, color * Blight, blight);

        // Weights one colour of each zone's theme by its share. Only X, Y and Z are carried over,
        // and light is applied once, after the sum.
        Color Mixed(Func<Theme, Color> of)
        {
            var sum = Vector4.Zero;
            foreach (var (theme, share) in mix)
                sum += of(theme).ToVector() * share;
            return new Color(sum.X, sum.Y, sum.Z) * light;
        }
    }
}
