/*
 * Checks the world's layout data against the ground that is built from it: how far apart the camp
 * slots lie, and what the navigator can reach while fences stand. The constructor builds the
 * ground into the test's scene before each test, so that paths and agents meet the same geometry.
 * Reachability is asked from the origin, and the walking test sends one agent over that ground
 * between zones.
 */
using Broodkeeper.Scenes;

namespace Broodkeeper.Tests;

public sealed class WorldLayoutTests : TestHost
{
    public WorldLayoutTests() => GroundBuilder.Build(Scene);

    [Fact]
    public void Camp_slots_lie_apart_and_clear_of_the_nest_and_the_landmarks()
    {
        var slots = WorldLayout.Zones.SelectMany(zone => zone.Slots).ToList();
        Assert.All(
            slots,
            slot =>
            {
                Assert.True(slot.Length() > 25 + WorldLayout.CampRadius);
                Assert.DoesNotContain(slots, other => other != slot && Vector3.Distance(slot, other) <= 15);
                Assert.DoesNotContain(
                    WorldLayout.Landmarks,
                    landmark => Vector3.Distance(slot, landmark.Centre) < WorldLayout.CampRadius + landmark.Radius
                );
            }
        );
    }

    [Fact]
    public void The_meadow_is_open_and_each_other_zone_is_reached_only_once_its_own_fence_is_gone()
    {
        var fences = WorldLayout.Zones.Skip(1).Select(zone => (zone, Node: Scene.AddChild("Fence"))).ToList();
        // The fences go up before the meadow is checked, so the first zone, which is skipped here,
        // must be reachable with all of them standing.
        fences.ForEach(fence => GroundBuilder.Bar(fence.Node, fence.zone.Fence!));

        Vector3[] meadow =
        [
            WorldLayout.RaiderBurrow,
            .. WorldLayout.Zones[0].Slots,
            .. WorldLayout.CivilSpawns,
            .. WorldLayout.CivilWaypoints,
            .. WorldLayout.Bystanders,
        ];
        Assert.All(meadow, point => Assert.True(CanReach(point)));
        // A removed fence stays down, so each zone is tested with the earlier fences gone and its
        // own still up.
        foreach (var (zone, fence) in fences)
        {
            Assert.DoesNotContain(zone.Slots, CanReach);
            fence.SetActive(false);
            Assert.All(zone.Slots, slot => Assert.True(CanReach(slot)));
        }
    }

    [Fact]
    public void An_agent_walks_from_every_zone_to_every_other_without_a_long_detour()
    {
        var agent = Scene.AddChild("Walker").Add(new Agent { Speed = 7 });
        foreach (var from in WorldLayout.Zones.Select(zone => zone.Slots[1]))
        foreach (var to in WorldLayout.Zones.Select(zone => zone.Slots[2]))
        {
            (agent.Node.Position, agent.Destination) = (from, to);
            // The time allowed is that of walking by way of the origin plus a tenth: for two slots
            // 35 from it, 70 * 1.1 / 7 = 11 seconds.
            RunUntil(() => !agent.HasPath, (from.Length() + to.Length()) * 1.1f / agent.Speed);
            Assert.InRange(Vector3.Distance(agent.Node.Position, to), 0, 0.3f);
        }
    }

    private static bool CanReach(Vector3 point)
    {
        List<Vector3> path = [];
        Navigator.Instance.FindPath(Vector3.Zero, point, path);
        // A path that stops short of a barred point ends elsewhere, so only an exact match of the
        // last point counts as reached.
        return path[^1] == point;
    }
}
