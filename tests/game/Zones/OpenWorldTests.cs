/*
 * Checks that the furnished world leaves room to move and to work. One test sends a crowd of
 * agents across zones filled with camps and reports those that do not arrive; the other measures
 * the distance from fixed bystanders to the triggers near the middle of the world.
 */
namespace Broodkeeper.Tests;

public sealed class OpenWorldTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.8f)] // the boss
    public void Nothing_in_the_dressed_world_traps_an_agent(float radius)
    {
        using var game = GameRun
            .At(
                1,
                0,
                save: data =>
                    data.zones = [
                        .. Enumerable
                            .Range(0, 5)
                            .Select(id => new ZoneData
                            {
                                id = id,
                                sml = 5,
                                bonus = 1,
                                lab = 2,
                            }),
                    ]
            )
            .Quiet();
        var random = new Rng(7);
        // Starts and destinations are drawn from a fixed seed, so a reported pair can be met again
        // on the next run.
        var agents = Enumerable
            .Range(0, 1500)
            .Select(_ => game.Scene.AddChild("Walker", Anywhere()).Add(new Agent { Speed = 7, Radius = radius }))
            .ToList();
        agents.ForEach(agent => agent.Destination = Anywhere());

        for (var second = 0; second < 60; second++)
        {
            game.Run(1);
            // Arrival means within one unit at one of the checks made each second. Arrived agents
            // are switched off, so those still enabled after 60 seconds, time for 420 units at
            // speed 7, are the stuck ones.
            foreach (var agent in agents.Where(agent => agent.Node.GetSqrDistance(agent.Destination) <= 1))
                agent.Enabled = false;
        }

        var stuck = agents
            .Where(agent => agent.Enabled)
            .Select(agent => $"{agent.Node.Position} to {agent.Destination}")
            .ToList();
        Assert.True(stuck.Count == 0, string.Join("; ", stuck));

        Vector3 Anywhere()
        {
            // The circle reaches three units past the zone's radius, so agents also start and end
            // on its fringe.
            var zone = random.Pick(WorldLayout.Zones);
            return zone.Centre + random.InCircle().OnGround * (zone.Radius + 3);
        }
    }

    [Fact]
    public void Nobody_stands_within_the_players_reach_of_a_place_where_it_has_work_to_do()
    {
        const float LongestReach = 12;
        using var game = new GameRun();
        // Triggers under a pooled object are left out, as are those 25 units or more from the
        // origin.
        var places = game.All<Trigger>()
            .Where(trigger =>
                trigger.Node.GetInParent<PoolableObject>() is null && trigger.Node.Position.Length() < 25
            );
        Vector3[] posts = [.. WorldLayout.Bystanders, WorldLayout.Miller, WorldLayout.Watchman];
        Assert.All(
            places,
            place => Assert.DoesNotContain(posts, post => place.Node.GetSqrDistance(post) <= LongestReach.GetSqr())
        );
    }
}
