/*
 * Scatters single trees and rocks over the zones. FindSpots runs once, when the class is first
 * used, and Build then puts an obstacle, a fading material and a mesh on each spot it kept. The
 * two draw from separate noise layers, so a change to the looks does not move the spots.
 */
namespace Broodkeeper.Scenes;

/// <summary>The single trees and rocks that stand on walkable ground, with room to pass on every side.</summary>
public static class GroveBuilder
{
    private const float Radius = 0.9f;
    private const float Height = 5.5f;
    private const float Spacing = 7.5f;
    private const float EdgeClearance = 3.8f;
    private const float UsedGroundClearance = 1.5f;
    private const float RouteClearance = 3.5f;

    private static readonly Vector2[] Spots = FindSpots();

    public static void Build(Node parent)
    {
        var rng = Noise.At(0, 0, layer: 14);
        foreach (var spot in Spots)
        {
            var node = parent.Place("Grove", spot.OnGround, rng.Range(-20f, 80f), rng.Range(0.9f, 1.1f));
            node.Add(new Obstacle(Radius));
            // The mesh must be given the material of this node's own SeeThrough, or it would not
            // fade with it.
            node.Showing(rng.Pick(Terrain.ThemeAt(spot).Standing), node.Add(new SeeThrough(Radius, Height)).Material);
        }
    }

    /// <summary>
    /// Throws random points and keeps those that pass every test. A zone of radius 10 gets 80
    /// throws, and a failed throw is not repeated, so crowded zones end up with fewer.
    /// </summary>
    private static Vector2[] FindSpots()
    {
        var rng = Noise.At(0, 0, layer: 15);
        Vector3[] routes = [.. WorldLayout.CivilWaypoints, .. WorldLayout.Bystanders, .. WorldLayout.CivilSpawns];
        List<Vector2> spots = [];
        foreach (var zone in WorldLayout.Zones)
            for (var attempt = 0; attempt < zone.Radius * 8; attempt++)
            {
                var spot = zone.Centre.XZ + rng.InCircle() * zone.Radius;
                // Spacing is checked against spots of earlier zones too, so the order of zones
                // matters. A zone without a fence passes the fence test. Used ground must be over
                // 0.9 + 1.5 = 2.4 units away, while up to 3 units of the nest's rim may be taken.
                if (
                    spots.All(other => Vector2.Distance(other, spot) > Spacing)
                    && routes.All(point => Vector2.Distance(point.XZ, spot) > RouteClearance)
                    && WorldLayout.Zones.All(other =>
                        other.Fence is not { } fence || Vector2.Distance(fence.Centre.XZ, spot) > fence.Length * 0.6f
                    )
                    && Terrain.ToNest(spot) > -3
                    && Terrain.ToUsedGround(spot) > Radius + UsedGroundClearance
                    && Terrain.ToEdge(spot) < -EdgeClearance
                )
                    spots.Add(spot);
            }
        return [.. spots];
    }
}
