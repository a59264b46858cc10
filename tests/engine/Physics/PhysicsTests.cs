/*
 * Checks bodies, solids, triggers, sweeps and rays against results that can be worked out by hand.
 * Movement tests drive a body with Push, a routine that adds an impulse at each physics step, or
 * by writing its velocity, and then read the node's position after some frames. Queries go
 * straight to the physics instance.
 */
namespace Broodkeeper.Engine.Tests;

public sealed class PhysicsTests : TestHost
{
    [Fact]
    public void A_driven_body_moves_evenly_at_force_over_mass_times_drag_and_stops_dead()
    {
        var body = Walker();
        var push = Push(body, new Vector3(100, 0, 0));
        Run(2);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Node.Position.X;
            Step();
            // Drag balances the push at force / (mass * drag) = 100 / (2 * 10) = 5 a second.
            // Measuring frame by frame would show a jerk that an average over the whole run hides.
            Assert.Equal(100f / (2 * 10), (body.Node.Position.X - before) / Host.FrameTime, 0.05);
        }

        // The push has to end first, or its next impulse would set the body moving again.
        push.Stop();
        body.Velocity = Vector3.Zero;
        Step(3);
        var stoppedAt = body.Node.Position;
        Run(2);
        Assert.Equal((stoppedAt, Vector3.Zero), (body.Node.Position, body.Velocity));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_slides_along_a_fence_until_it_opens_or_its_layer_is_ignored(bool isIgnored)
    {
        var fence = Scene.AddChild("Fence", new(5, 0, 0));
        fence.Add(new Solid(Shape.Box(new(0.4f, 2, 200), Vector3.Up)) { Layer = 3 });
        if (isIgnored)
            Physics.Instance.IgnoreCollisions(3, 0);
        var body = Walker();
        var bumps = 0;
        body.Collided += () => bumps++;
        Push(body, new Vector3(200, 0, 100));

        Run(2);
        // At 200 / 20 = 10 a second the free body covers 20 in 2 s, less about 1 for getting up to
        // speed. The fence's near face is at 5 - 0.2 = 4.8, which stops a body of radius 1 at 3.8.
        Assert.Equal(isIgnored ? 19 : 3.8, body.Node.Position.X, isIgnored ? 0.5 : 0.1);
        // Along the fence the speed is 5, so 10 less about 0.5, whether the fence holds or not: it
        // must not slow the slide.
        Assert.Equal(9.5, body.Node.Position.Z, 0.4);
        Assert.Equal((0, !isIgnored), (body.Node.Position.Y, bumps > 0));

        fence.SetActive(false);
        Run(1);
        Assert.True(body.Node.Position.X > 10);
    }

    [Fact]
    public void A_walker_that_stops_while_pressing_along_a_wall_stays_on_the_ground()
    {
        var wall = Scene.AddChild("Wall", new(68.5f, 0, -16.6f));
        wall.LocalRotation = Quaternion.FromYaw(-2.3f);
        wall.Add(new Solid(Shape.Box(new(7.7f, 4, 2))));
        var body = Scene
            .AddChild("Walker")
            .Add(new Body(Shape.Cylinder(0.9f, 40, Vector3.Zero)) { IsDriven = true, Mass = 1.2f });
        var rng = new Rng(1);

        // Many stops from slightly different places and pushes, since trouble at a contact may
        // show only at certain positions. The fixed seed repeats them exactly.
        for (var stop = 0; stop < 200; stop++)
        {
            body.Node.Position = new(rng.Range(69.4f, 69.9f), 0, rng.Range(-18.6f, -18.5f));
            Step();
            var push = new Vector3(-rng.Range(0.2f, 1.2f), 0, rng.Range(0.5f, 2.5f));
            for (var frames = rng.Range(5, 60); frames > 0; frames--)
            {
                // Written again before each step, so that the body keeps pressing whatever the
                // contact did to its speed.
                body.Velocity = push;
                Step();
            }
            body.Velocity = Vector3.Zero;
            // A late correction by the contact would show in these frames, after the push has
            // ended.
            Step(5);
            Assert.True(
                float.IsFinite(body.Node.Position.X) && body.Node.Position.Y == 0,
                $"{stop}: {body.Node.Position}"
            );
        }
    }

    [Fact]
    public void Writing_the_position_teleports_and_a_building_pushes_out_what_it_covers()
    {
        var body = Walker();
        Step(5);
        body.Node.Position = new Vector3(30.5f, 0, 0);
        Step(5);
        Assert.Equal(new Vector3(30.5f, 0, 0), body.Node.Position);

        Scene.AddChild("Tower", new(30, 0, 0)).Add(new Solid(Shape.Cylinder(2, 1)));
        Run(3);
        // The body stood 0.5 from the tower's centre. The radii 2 and 1 put it at least 3 away
        // once it is out, with 0.1 of slack.
        Assert.InRange(Vector3.Distance(body.Node.Position, new(30, 0, 0)), 2.9f, 4.5f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void A_sensor_enters_stays_at_rest_and_exits_when_the_trigger_is_switched_off()
    {
        // The turn lays the box's long side along x, so it reaches from -5 to 5 there and only
        // from -1 to 1 in z. The sensor at z = 4 is therefore outside; without the turn it would
        // be inside.
        var pad = Scene.AddChild(new Node { LocalRotation = Quaternion.FromYaw(90) });
        var trigger = pad.Add(new Trigger(Shape.Box(new(2, 1, 10))));
        var sensor = Scene.AddChild("Walker", new(0, 0, 4)).Add(new Sensor(1));
        var heard = "";
        trigger.Entered += _ => heard += "(";
        sensor.Stayed += _ => heard += ".";
        trigger.Exited += _ => heard += ")";

        // The extra 0.001 s keeps the clock off the border between two physics steps, where
        // rounding could add or drop one and change the number of dots.
        Host.Step(0.041f);
        sensor.Node.Position = new Vector3(5.5f, 0, 0);
        Host.Step(0.06f);
        // The sensor has not moved, so the exit can come only from the trigger being switched off.
        trigger.Enabled = false;
        Host.Step(0.06f);

        Assert.Equal("(...)", heard);
    }

    [Fact]
    public void A_sweep_meets_thin_volumes_nearest_first_and_misses_those_aside_or_below()
    {
        HitVolume At(float x, float z, float height = 2) =>
            Scene.AddChild("", new(x, 0, z)).Add(new HitVolume(0.2f, height));
        // The farther one is created first, so the order of the hits cannot come from the order of
        // creation.
        var (far, near) = (At(8, 0.25f), At(3, 0));
        // In turn: 0.5 aside where the radii reach only 0.3, too low for a sweep at height 1, past
        // the end, and behind the start.
        _ = (At(5, 0.5f), At(6, 0, height: 0.5f), At(11, 0), At(-1, 0));
        List<SweepHit> hits = [];

        Physics.Instance.Sweep(new(0, 1, 0), new(10, 1, 0), 0.1f, hits);

        Assert.Equal([near, far], hits.Select(hit => hit.Volume));
        // Contact comes at the sum of the radii before the centre: (3 - 0.1 - 0.2) / 10 = 0.27.
        Assert.Equal(0.27, hits[0].Fraction, 0.001);
    }

    [Fact]
    public void Rays_see_only_their_layers()
    {
        Scene.AddChild("Ground").Add(new Solid(Shape.Box(new(50, 1, 50), new(0, -0.5f, 0))) { Layer = 6 });
        Scene.AddChild("Rock").Add(new Solid(Shape.Cylinder(2, 1)));
        Step(2);

        // The rock stands under the ray but not on layer 6. A miss reads as 9, which fails the
        // comparison.
        Assert.Equal(0, Physics.Instance.RayCast(new(1, 2, 0), -Vector3.Up, 4, 1 << 6)?.Y ?? 9, 0.001);
        // From height 2 a ray of 1.5 ends at 0.5, above the ground.
        Assert.Null(Physics.Instance.RayCast(new(1, 2, 0), -Vector3.Up, 1.5f, 1 << 6));
    }

    private Body Walker() =>
        Scene
            .AddChild("Walker")
            .Add(
                new Body(Shape.Cylinder(1, 40, Vector3.Zero))
                {
                    IsDriven = true,
                    Mass = 2,
                    Drag = 10,
                }
            );

    private static Routine Push(Body body, Vector3 force)
    {
        return body.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                // Force times the length of the step is the impulse of a steady force. The loop
                // has no end of its own: it runs until the routine is stopped.
                body.AddImpulse(force * Time.PhysicsDelta);
                yield return Wait.PhysicsStep;
            }
        }
    }
}
