namespace Broodkeeper.Engine;

/// <summary>Round obstacles that come and go. Walkers steer round them as they meet them, so nothing is baked again.</summary>
internal sealed class ObstacleField
{
    private const float LookAhead = 2.5f;

    // On a detour a walker looks across the whole clump, or it would turn into each bay on the way round.
    private const float DetourLookAhead = 9;
    private const int MostDetours = 5;

    private readonly Bins<Disc> _bins = new(8);
    private float _largestRadius;

    public int Revision { get; private set; }

    public Disc Add(Vector2 centre, float radius, bool isBuilding)
    {
        var disc = new Disc(centre, radius, isBuilding);
        disc.Cell = _bins.Add(disc, centre);
        _largestRadius = MathF.Max(_largestRadius, radius);
        Revision++;
        return disc;
    }

    public void Remove(Disc disc)
    {
        _bins.Remove(disc, disc.Cell);
        Revision++;
    }

    /// <summary>The nearest place where a walker fits. From an obstacle's very centre, that is on the walker's side.</summary>
    public Vector2 PushOut(Vector2 point, float radius, Vector2 walker)
    {
        if (Covering(point, radius) is not { } disc)
            return point;
        var away = (point - disc.Centre).Normalized;
        if (away == Vector2.Zero)
            away = walker == disc.Centre ? Vector2.UnitX : (walker - disc.Centre).Normalized;
        var onRim = disc.Centre + away * disc.Reach(radius);
        return Covering(onRim, radius, except: disc) is { } neighbour ? Nook(disc, neighbour, radius, onRim) : onRim;
    }

    /// <summary>The unit direction towards a point, or along the rim of what stands in the way.</summary>
    /// <param name="side">
    /// 1 for passing on the left, -1 for the right, 0 for undecided. A walker keeps it until the way is clear, and so
    /// follows a clump of obstacles round instead of dithering between them.
    /// </param>
    public Vector2 Steer(Vector2 from, Vector2 to, float radius, ref int side)
    {
        var heading = (to - from).Normalized;
        var range = MathF.Min(Vector2.Distance(from, to), side == 0 ? LookAhead : DetourLookAhead);
        var disc = FirstInTheWay(from, heading, range, radius);
        if (disc is null)
            side = 0;
        for (var detours = 0; disc is not null && detours < MostDetours; detours++)
        {
            var toCentre = disc.Centre - from;
            if (side == 0)
                side = Planar.Cross(toCentre, heading) >= 0 ? 1 : -1;
            var sin = MathF.Min(disc.Reach(radius) / toCentre.Length(), 1);
            heading = toCentre.Normalized * MathF.Sqrt(1 - sin * sin) + Planar.Left(toCentre.Normalized) * sin * side;
            disc = FirstInTheWay(from, heading, range, radius);
        }
        return heading;
    }

    /// <summary>Where a walker touches both of two obstacles that stand too close to pass between, on a point's side.</summary>
    private static Vector2 Nook(Disc one, Disc other, float radius, Vector2 point)
    {
        var between = other.Centre - one.Centre;
        var (reach, otherReach, distance) = (one.Reach(radius), other.Reach(radius), between.Length());
        if (distance <= MathF.Abs(reach - otherReach))
            return point;
        var along = (reach * reach - otherReach * otherReach + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(reach * reach - along * along, 0));
        aside = MathF.CopySign(aside, Planar.Cross(between, point - one.Centre));
        return one.Centre + (between * along + Planar.Left(between) * aside) / distance;
    }

    private Disc? Covering(Vector2 point, float radius, Disc? except = null)
    {
        foreach (var disc in _bins.Near(point, _largestRadius + radius))
        {
            var reach = disc.Reach(radius);
            if (Vector2.DistanceSquared(point, disc.Centre) < reach * reach && disc != except)
                return disc;
        }
        return null;
    }

    private Disc? FirstInTheWay(Vector2 from, Vector2 heading, float range, float radius)
    {
        // A line that only brushes a rim, as a detour's does, is clear.
        const float Brush = 0.05f;
        Disc? first = null;
        var firstGap = float.PositiveInfinity;
        foreach (var disc in _bins.Near(from, range + _largestRadius + radius))
        {
            var reach = disc.Reach(radius) - Brush;
            var ahead = MathF.Min(Vector2.Dot(disc.Centre - from, heading), range);
            if (ahead <= 0 || Vector2.DistanceSquared(from + heading * ahead, disc.Centre) >= reach * reach)
                continue;
            var gap = Vector2.Distance(from, disc.Centre) - reach;
            if (gap < firstGap)
                (first, firstGap) = (disc, gap);
        }
        return first;
    }

    public sealed class Disc(Vector2 centre, float radius, bool isBuilding)
    {
        // Wider walkers brush past props, as they do past walls, and so fit wherever the others do.
        private const float PropClearance = 1;

        public Vector2 Centre { get; } = centre;
        public float Radius { get; } = radius;

        /// <summary>How near a walker's centre may come to this one's.</summary>
        public float Reach(float walker) => Radius + (isBuilding ? walker : MathF.Min(walker, PropClearance));

        public int Cell { get; set; }
    }
}
