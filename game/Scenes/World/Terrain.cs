/*
 * Answers where a point of the ground lies relative to paths, camps, fields, ponds, the nest and
 * the walkable edge, and which zone theme it takes. The distance methods share one sign rule, so
 * callers can compare them, take their minimum or negate them into depths. Layout data is
 * flattened into static arrays once, because these methods run for a great many points. Sway turns
 * the distance to a zone into a weight, which ThemeAt uses to pick one theme and MixAt to blend
 * them.
 */
namespace Broodkeeper.Scenes;

/// <summary>What the layouts make of a point (x, z) of the ground. Each distance is negative inside its thing.</summary>
public static class Terrain
{
    public const float PathHalfWidth = 1.35f;

    // Over this many units one zone's colours give way to the next's.
    private const float BlendWidth = 0.7f;
    /// <summary>
    /// Half the width and half the depth of the soil as seen on screen, before noise.
    /// </summary>
    private static readonly Vector2 NestRadii = new(15.5f, 22.5f);

    /// <summary>
    /// Pairs each waypoint with the next: a path of four points gives three segments, and one of a
    /// single point gives none.
    /// </summary>
    private static readonly (Vector2 From, Vector2 To)[] PathSegments =
    [
        .. WorldLayout.Paths.SelectMany(path => path.Zip(path.Skip(1), (from, to) => (from.XZ, to.XZ))),
    ];

    private static readonly Vector3[] Slots = [.. WorldLayout.Zones.SelectMany(zone => zone.Slots)];

    /// <summary>The tilled plots: one round the windmill, and one behind each cottage.</summary>
    public static IReadOnlyList<(Vector3 Centre, float Radius, bool IsWheat)> Fields { get; } =
    [
        .. Landmarks(LandmarkKind.Windmill).Select(mill => (mill.Centre * 1.08f, 6.5f, true)),
        .. Landmarks(LandmarkKind.Cottage).Select(home => (home.Centre * 1.22f, 3.6f, false)),
    ];

    /// <summary>
    /// Ponds, Slots and Fields each need at least one entry, since Min throws on an empty sequence
    /// of floats.
    /// </summary>
    private static readonly Landmark[] Ponds = [.. Landmarks(LandmarkKind.Pond)];

    public static Theme ThemeOf(Biome biome) =>
        biome switch
        {
            Biome.Forest => Themes.Forest,
            Biome.Quarry => Themes.Quarry,
            Biome.Mine => Themes.Mine,
            Biome.Desert => Themes.Desert,
            _ => Themes.Meadow,
        };

    /// <summary>
    /// The nest wins over the zones. Elsewhere the zone with the largest sway decides, and without
    /// zones the default biome does.
    /// </summary>
    public static Theme ThemeAt(Vector2 point) =>
        ToNest(point) < 0 ? Themes.Nest : ThemeOf(WorldLayout.Zones.MaxBy(zone => Sway(zone, point))?.Biome ?? default);

    /// <summary>The zones whose colours show at a point, with shares that add up to 1.</summary>
    public static (Theme Theme, float Share)[] MixAt(Vector2 point)
    {
        // Shares follow from the ratio of sways: where one zone is 0.7 units nearer than another,
        // they weigh 2.72 to 1, about 0.73 and 0.27.
        var sways = WorldLayout.Zones.Select(zone => Sway(zone, point)).ToArray();
        var total = sways.Sum();
        return [.. WorldLayout.Zones.Select((zone, i) => (ThemeOf(zone.Biome), sways[i] / total))];
    }

    /// <summary>Negative on walkable ground.</summary>
    public static float ToEdge(Vector2 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        // Starting from the last corner closes the outline.
        var from = WorldLayout.Edge[^1];
        foreach (var to in WorldLayout.Edge)
        {
            // Squares are compared and the root is taken once, at the end.
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, Planar.NearestOnSegment(from, to, point)));
            // Counts the sides that a ray from the point crosses; an odd count means inside. The
            // strict comparison on both ends skips level sides and counts a shared corner only
            // once.
            if (from.Y > point.Y != to.Y > point.Y && Planar.Cross(to - from, point - from) > 0 == to.Y > from.Y)
                isInside = !isInside;
            from = to;
        }
        return MathF.Sqrt(nearest) * (isInside ? -1 : 1);
    }

    public static float ToPath(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var (from, to) in PathSegments)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, Planar.NearestOnSegment(from, to, point)));
        return MathF.Sqrt(nearest) - PathHalfWidth;
    }

    public static float ToNest(Vector2 point)
    {
        // Turns the point into the camera's frame, so that the ellipse's long axis runs along the
        // view.
        var onScreen = (Quaternion.FromYaw(-NestLayout.ViewYaw) * point.OnGround).XZ;
        // The length is 1 on the ellipse, and scaling by 15.5 gives true units only along the
        // short axis. At 45 units along the long axis it yields 15.5, not 22.5. The noise makes
        // the rim uneven.
        return ((onScreen / NestRadii).Length() - 1) * NestRadii.X + 1.1f * Noise.Smooth(point, 3, layer: 1);
    }

    public static float ToCamp(Vector2 point) =>
        Slots.Min(slot => Vector2.Distance(slot.XZ, point)) - WorldLayout.CampRadius;

    /// <summary>
    /// Radii differ between plots, so each is subtracted before the minimum is taken.
    /// </summary>
    public static float ToField(Vector2 point) =>
        Fields.Min(plot => Vector2.Distance(plot.Centre.XZ, point) - plot.Radius);

    public static float ToPond(Vector2 point) =>
        Ponds.Min(pond => Vector2.Distance(pond.Centre.XZ, point) - pond.Radius);

    /// <summary>To the nearest ground that is spoken for: a path, a camp, a field, a landmark, a gateway, a building.</summary>
    public static float ToUsedGround(Vector2 point)
    {
        // The smallest signed distance wins, so inside several things the deepest counts. The
        // nest's soil and the walkable edge are not included; callers test them through ToNest and
        // ToEdge.
        const float burrowRadius = 4;
        const float cageRadius = 3;
        var nearest = MathF.Min(MathF.Min(ToPath(point), ToCamp(point)), ToField(point));
        nearest = MathF.Min(nearest, Vector2.Distance(WorldLayout.RaiderBurrow.XZ, point) - burrowRadius);
        foreach (var cage in AdsBuilder.CageSpots)
            nearest = MathF.Min(nearest, Vector2.Distance(cage.XZ, point) - cageRadius);
        foreach (var landmark in WorldLayout.Landmarks)
            nearest = MathF.Min(nearest, Vector2.Distance(landmark.Centre.XZ, point) - landmark.Radius);
        foreach (var (centre, radius) in NestLayout.Footprints)
            nearest = MathF.Min(nearest, Vector2.Distance(centre.XZ, point) - radius);
        return nearest;
    }

    private static IEnumerable<Landmark> Landmarks(LandmarkKind kind) =>
        WorldLayout.Landmarks.Where(landmark => landmark.Kind == kind);

    /// <summary>
    /// The weight is 1 on the zone's wavering border, 2.72 at 0.7 units inside, and shrinks quickly
    /// outside. The noise layer comes from the biome, so neighbouring biomes waver differently.
    /// </summary>
    private static float Sway(ZoneLayout zone, Vector2 point)
    {
        var distance =
            Vector2.Distance(zone.Centre.XZ, point)
            - zone.Radius
            + 2.2f * Noise.Smooth(point, 3.5f, layer: 20 + (int)zone.Biome);
        return MathF.Exp(-distance / BlendWidth);
    }
}
