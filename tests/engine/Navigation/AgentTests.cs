/*
 * Walks agents over a small navigation mesh and checks where they end up, how near they come to
 * things and how long they take. The constructor gives each test a fresh scene with a navigator
 * and a closed gate; a test then adds walkers and obstacles, sets a destination and steps the host
 * until the path is gone or time runs out. One test leaves the agent out and asks the navigator
 * for headings directly.
 */
namespace Broodkeeper.Engine.Tests;

/// <summary>A yard 40 wide with a wall to walk round, and a gate that shuts off everything beyond x = 10.</summary>
public sealed class AgentTests : TestHost
{
    private const float Clearance = 0.5f;
    private const float PlayerRadius = 0.9f;

    /// <summary>
    /// The ground comes first, then the holes in it, then the gates. The gate's strip reaches past
    /// the ground at both ends, so there is no way round it. Walkers keep the clearance from edges,
    /// which is why the tests expect 19.5 at the edge at 20 and 9.5 at the gate at 10.
    /// </summary>
    private static readonly NavMesh Yard = new(
        Box(-20, -20, 20, 20),
        [Box(-2, -12, 0, 12), Box(-12, 4, -9, 7)],
        [Box(10, -25, 11, 25)],
        Clearance
    );

    private readonly NavGate _gate;

    public AgentTests()
    {
        Scene.Add(new Navigator(Yard));
        _gate = Scene.Add(new NavGate(0));
    }

    [Fact]
    public void Walks_the_short_way_round_a_wall_without_touching_it()
    {
        var agent = Walker(-6, 8);
        agent.Destination = new Vector3(5, 0, 8);
        // The straight line is 11 long but crosses the wall. Round its near end the way is about
        // 5.7 + 3 + 6.4 = 15.1, round its far end about 45, so the range admits only the short
        // way.
        Assert.InRange(agent.RemainingDistance, 15.2f, 16.2f);

        // The time limit ends the loop for a walker that is stuck; the checks below then fail
        // instead of the test hanging.
        while (agent.HasPath && Time.Now < 4)
        {
            Step();
            // The wall grown by 0.4, a little less than the clearance of 0.5, to leave room for
            // small deviations.
            Assert.False(agent.Node.Position is { X: > -2.4f and < 0.4f, Z: < 12.4f });
        }
        Assert.InRange(Vector3.Distance(agent.Node.Position, new Vector3(5, 0, 8)), 0, 0.25f);
        // With no path left, the destination reads as the place where the agent stands.
        Assert.Equal(agent.Node.Position, agent.Destination);
    }

    [Theory]
    [InlineData(-0.2f, 3, 0.5f, 3)] // in the wall
    [InlineData(5, 90, 5, 19.5f)] // off the ground
    [InlineData(15, 3, 9.5f, 3)] // behind the gate
    public void An_unreachable_destination_reads_back_as_the_nearest_reachable_point(
        float x,
        float z,
        float nearX,
        float nearZ
    )
    {
        var agent = Walker(5, 0);
        agent.Destination = new Vector3(x, 0, z);
        Assert.InRange(Vector3.Distance(agent.Destination, new Vector3(nearX, 0, nearZ)), 0, 0.05f);
        RunUntil(() => !agent.HasPath, 6);
    }

    [Fact]
    public void Goes_on_through_a_gate_that_opens_and_resumes_from_a_teleport()
    {
        var agent = Walker(5, 0);
        // A chained assignment yields the value assigned, not what the property reads back. So
        // goal stays at x = 15, while the destination reads as the nearest point before the closed
        // gate.
        var goal = agent.Destination = new Vector3(15, 0, 0);
        Run(0.3f);
        _gate.Enabled = false;
        agent.Node.Position = new Vector3(-15, 0, 0);
        Step();
        // One frame at speed 6 covers 0.1, so the walker must have set off from its new place and
        // not been drawn back to the old path.
        Assert.InRange(agent.Node.Position.X, -15.2f, -14.8f);
        RunUntil(() => Vector3.Distance(agent.Node.Position, goal) < 0.3f, 10);
    }

    [Theory]
    [InlineData(5, 0, 5, 0)] // dead ahead
    [InlineData(4, 0, 6.5f, 0)] // a clump with a notch in it
    [InlineData(2, 0, 4.5f, 1.5f)] // a clump against the wall
    public void Gets_past_obstacles(float x1, float z1, float x2, float z2)
    {
        Scene.AddChild("Rock", new Vector3(x1, 0, z1)).Add(new Obstacle(1.5f));
        Scene.AddChild("Rock", new Vector3(x2, 0, z2)).Add(new Obstacle(1.5f));
        var agent = Walker(5, -8);
        agent.Destination = new Vector3(5, 0, 8);
        // Also stops as soon as the walker is inside the first rock. It is then near z = 0, so the
        // check of its final position fails.
        RunUntil(() => !agent.HasPath || Vector3.Distance(agent.Node.Position, new(x1, 0, z1)) < 1.5f, 8);
        Assert.Equal(8, agent.Node.Position.Z, 0.3f);
    }

    [Fact]
    public void A_walker_that_keeps_its_side_follows_a_clump_out_of_a_bay()
    {
        // A hut between two posts, whose back faces the walker's goal: its way lies out of the bay and round.
        foreach (var (x, z, radius) in new[] { (5.5f, 2.8f, 2.7f), (10.7f, 3.5f, 1.3f), (3.5f, 7.7f, 1.3f) })
            Scene.AddChild("Hut", new Vector3(x, 0, z)).Add(new Obstacle(radius));
        // The side is handed back by reference and must live on from step to step: it is how the
        // walker keeps to the way round that it has chosen.
        var (walker, goal, side) = (new Vector3(9, 0, 6), new Vector3(-6.6f, 0, -19.5f), 0);
        for (var step = 0; step < 400 && Vector3.Distance(walker, goal) > 0.2f; step++)
            walker += Navigator.Instance.Heading(walker, goal, PlayerRadius, ref side) * 0.1f;
        Assert.InRange(Vector3.Distance(walker, goal), 0, 0.2f);
    }

    /// <summary>
    /// The rock's radius is 1.5 and the agent's 1.8: a building is cleared by the sum, 3.3, while a
    /// prop lets the agent come as near as 2.5.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f)] // a prop, brushed past as walls are
    [InlineData(true, 3.3f)] // a building, cleared by the whole width
    public void A_wide_agent_keeps_its_whole_width_from_a_building_only(bool isBuilding, float nearest)
    {
        var rock = Scene.AddChild("Rock", new Vector3(5, 0, 0)).Add(new Obstacle(1.5f) { IsBuilding = isBuilding });
        var agent = Scene.AddChild("Walker", new Vector3(6, 0, -8)).Add(new Agent { Speed = 6, Radius = 1.8f });
        agent.Destination = new Vector3(6, 0, 8);
        var closest = float.MaxValue;
        while (agent.HasPath && Time.Now < 6)
        {
            Step();
            closest = MathF.Min(closest, Vector3.Distance(agent.Node.Position, rock.Node.Position));
        }
        Assert.InRange(closest, nearest - 0.1f, nearest + 0.4f);
        Assert.Equal(8, agent.Node.Position.Z, 0.3f);
    }

    [Fact]
    public void A_crowd_from_one_spot_spreads_and_each_still_reaches_the_same_goal()
    {
        var goal = new Vector3(5, 0, -5);
        var crowd = Enumerable.Range(0, 40).Select(_ => Walker(-10, -5)).ToList();
        crowd.ForEach(agent => agent.Destination = goal);
        var underWay = crowd.ToList();
        RunUntil(() =>
        {
            // A walker counts as arrived once it has been near the goal, since those who come
            // later may push it away again.
            underWay.RemoveAll(agent => Vector3.Distance(agent.Node.Position, goal) <= 1);
            return underWay.Count == 0;
        });

        crowd.ForEach(agent => agent.Stop());
        // Nobody has a goal any more, so these seconds leave the crowd only to move apart.
        Run(4);
        // Leaving out the walker itself avoids its distance of 0; that each pair is counted twice
        // does not matter to a minimum.
        var gaps = crowd.SelectMany(
            a => crowd.Except([a]),
            (a, b) => Vector3.Distance(a.Node.Position, b.Node.Position)
        );
        Assert.True(gaps.Min() > 0.8f);
    }

    [Fact]
    public void A_walker_goes_round_one_who_stands_and_barely_moves_it()
    {
        var stander = Walker(5, 0);
        var walker = Walker(5, -6);
        walker.Destination = new Vector3(5, 0, 6);
        var nearest = float.MaxValue;
        while (walker.HasPath && Time.Now < 4)
        {
            Step();
            nearest = MathF.Min(nearest, Vector3.Distance(walker.Node.Position, stander.Node.Position));
        }
        Assert.InRange(nearest, 0.65f, 1);
        Assert.InRange(Vector3.Distance(stander.Node.Position, new Vector3(5, 0, 0)), 0, 0.25f);
        Assert.Equal(6, walker.Node.Position.Z, 0.3f);
    }

    [Fact]
    public void Only_one_who_gives_way_leaves_a_berth_and_it_can_still_walk_through()
    {
        // Both walkers start 0.6 from the middle, well inside the berth of 2, so only GivesWay can
        // explain why one leaves and the other stays.
        var middle = Scene.AddChild("Queen", new Vector3(5, 0, -16)).Add(new Berth(2)).Node.Position;
        var (polite, rude) = (Walker(5.6f, -16), Walker(4.4f, -16));
        polite.GivesWay = true;

        RunUntil(() => Vector3.Distance(polite.Node.Position, middle) > 2.3f, 3);
        Assert.Equal(4.4f, rude.Node.Position.X, 0.01f);

        polite.Destination = middle;
        RunUntil(() => !polite.HasPath, 3);
    }

    [Fact]
    public void Arrives_from_anywhere_at_anywhere()
    {
        var random = new Rng(1);
        // The ranges reach 2 past the ground, and goals may lie behind the gate or in a wall, so
        // many ends have to be moved to a reachable point. Starts stop at x = 9, on the near side
        // of the gate.
        for (var walk = 0; walk < 200; walk++)
        {
            var agent = Walker(random.Range(-22f, 9), random.Range(-22f, 22));
            agent.Destination = new Vector3(random.Range(-22f, 22), 0, random.Range(-22f, 22));
            // The allowance is worked out before the run from the length of the path, so a detour
            // or a halt of more than 0.4 s fails.
            RunUntil(() => !agent.HasPath, agent.RemainingDistance / agent.Speed + 0.4f);
            // Takes the finished walker off the yard so that it does not stand in the way of the
            // next.
            agent.Node.SetActive(false);
        }
    }

    [Fact]
    public void Chasing_a_moving_target_out_of_reach_allocates_nothing()
    {
        var agent = Walker(-6, 0);
        // One whole chase beforehand gets allocations that happen only once, such as buffers that
        // grow, out of the way of the measurement.
        Chase();
        agent.Node.Position = new Vector3(-6, 0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            agent.Destination = new Vector3(15, 0, i % 15);
            _ = agent.RemainingDistance;
        }
        // A hundred new goals may cost 1000 bytes in all, under 10 each, which is less than the
        // smallest object on the heap: not even one object per goal would fit.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void Chase()
        {
            agent.Destination = new Vector3(15, 0, 0);
            RunUntil(() => !agent.HasPath);
        }
    }

    private static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    private Agent Walker(float x, float z) =>
        Scene.AddChild("Walker", new Vector3(x, 0, z)).Add(new Agent { Speed = 6 });
}
