namespace Broodkeeper.Scenes;

/// <summary>
/// Where everything outside the nest lies: a round meadow about the origin and four clearings around it, each behind
/// a fenced gateway. A bearing is a yaw in degrees from +z towards +x, so 30 is straight up the screen.
/// </summary>
public static class WorldLayout
{
    public const float MeadowRadius = 55;

    /// <summary>The ground that a camp covers around its slot; keep scenery off it.</summary>
    public const float CampRadius = 7;

    public const float GatewayWidth = 20;

    private const float ClearingDistance = 90;
    private const float ClearingRadius = 30;
    private const float FenceDistance = 57;
    private const float MeadowSlotDistance = 41;
    private const float ClearingSlotDistance = 17;

    private static readonly (Biome Biome, float Bearing)[] Gateways =
    [
        (Biome.Forest, 30),
        (Biome.Quarry, 120),
        (Biome.Mine, 210),
        (Biome.Desert, 300),
    ];

    /// <summary>The meadow, then the clearings in the order in which they open.</summary>
    public static IReadOnlyList<ZoneLayout> Zones { get; } =
    [
        new(Biome.Meadow, Vector3.Zero, MeadowRadius, null, Ring(8, i => At(7.5f + 45 * i, MeadowSlotDistance))),
        .. Gateways.Select(gateway => Clearing(gateway.Biome, gateway.Bearing)),
    ];

    /// <summary>The one closed outline of all walkable ground, as (x, z).</summary>
    public static Vector2[] Edge { get; } = [.. Gateways.SelectMany(gateway => EdgeQuarter(gateway.Bearing))];

    /// <summary>Round scenery that nothing walks through.</summary>
    public static IReadOnlyList<Landmark> Landmarks { get; } =
    [
        new(LandmarkKind.Cottage, At(75, 34), 3),
        new(LandmarkKind.Pond, At(165, 34), 4.5f),
        new(LandmarkKind.Cottage, At(345, 34), 3),
        new(LandmarkKind.Windmill, At(255, 35), 2.5f),
        new(LandmarkKind.GreatPine, Zones[1].Centre, 3.5f),
        new(LandmarkKind.Crag, Zones[2].Centre, 3.5f),
        new(LandmarkKind.Headframe, Zones[3].Centre, 3.5f),
        new(LandmarkKind.Skeleton, Zones[4].Centre, 3.5f),
    ];

    /// <summary>Where civilians appear: before the doors of the cottages, which face the nest.</summary>
    public static IReadOnlyList<Vector3> CivilSpawns { get; } = [At(75, 29.5f), At(345, 29.5f)];

    /// <summary>Civilians who stand about from the start. The nearest is in view, straight ahead, for the first arrow.</summary>
    public static IReadOnlyList<Vector3> Bystanders { get; } =
    [At(18, 30), At(36, 27), At(108, 34), At(135, 34), At(290, 31), At(310, 31)];

    /// <summary>The two armed humans who are there from the start, both well away from the first hunt.</summary>
    public static Vector3 Miller { get; } = At(248, 38);
    public static Vector3 Watchman { get; } = At(203, 51);

    /// <summary>Civilians walk straight from any one to any other, so these keep to one side of the nest.</summary>
    public static IReadOnlyList<Vector3> CivilWaypoints { get; } = Ring(9, i => At(330 + 15 * i, i % 2 == 0 ? 31 : 28));

    /// <summary>The raiders' home. It lies inside the meadow because they come before the desert opens.</summary>
    public static Vector3 RaiderBurrow { get; } = At(255, 49);

    /// <summary>Worn paths, each a line of points.</summary>
    public static IReadOnlyList<Vector3[]> Paths { get; } =
    [
        Ring(25, i => At(15 * i, 27 + 0.8f * MathF.Sin(i * MathF.Tau * 5 / 24))),
        .. CivilSpawns.Select(spawn => new[] { spawn * 0.92f, spawn * 1.07f }),
        .. Gateways.SelectMany(gateway => Road(gateway.Bearing)),
    ];

    /// <summary>The point on the ground at a bearing and a distance from the origin.</summary>
    public static Vector3 At(float bearing, float distance) => Vector3.FromYaw(bearing) * distance;

    private static Vector3[] Ring(int count, Func<int, Vector3> point) => [.. Enumerable.Range(0, count).Select(point)];

    private static ZoneLayout Clearing(Biome biome, float bearing)
    {
        var centre = At(bearing, ClearingDistance);
        var fence = new FenceLayout(At(bearing, FenceDistance), bearing, GatewayWidth);
        var slots = Ring(5, i => centre + At(bearing + 72 * (i - 2), ClearingSlotDistance));
        return new ZoneLayout(biome, centre, ClearingRadius, fence, slots);
    }

    private static Vector3[][] Road(float bearing) =>
        [
            Ring(15, i => At(bearing, 27 + 4 * i) + At(bearing + 90, MathF.Sin(i * 0.84f) * 1.1f)),
            Ring(13, i => At(bearing, ClearingDistance) + At(bearing + 30 * i, 7)),
        ];

    /// <summary>Round one clearing, then along the meadow to the next gateway.</summary>
    private static IEnumerable<Vector2> EdgeQuarter(float bearing)
    {
        var clearingGap = float.RadiansToDegrees(MathF.Asin(GatewayWidth / 2 / ClearingRadius));
        var meadowGap = float.RadiansToDegrees(MathF.Asin(GatewayWidth / 2 / MeadowRadius));
        var behind = bearing - 180;
        return Arc(At(bearing, ClearingDistance), ClearingRadius, behind + clearingGap, behind + 360 - clearingGap, 22)
            .Concat(Arc(Vector3.Zero, MeadowRadius, bearing + meadowGap, bearing + 90 - meadowGap, 9));
    }

    private static IEnumerable<Vector2> Arc(Vector3 centre, float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i =>
            {
                var bearing = float.Lerp(from, to, i / (float)steps);
                var bulge = i == 0 || i == steps ? 0 : 1.2f * MathF.Sin(bearing * 0.11f) + 0.8f * MathF.Sin(i * 2.3f);
                return (centre + At(bearing, radius + bulge)).XZ;
            });
}
