/*
 * Steps creatures through real frames and measures the meshes they would be drawn with, so the
 * tests judge the visible pose and not the animation's inner state. Each motion test builds a
 * creature in the host's scene, moves it or starts a clip, calls Step and then fills the shared
 * draw list to read mesh positions in world space. Drawn does that reading for single points such
 * as feet, while the ground test walks whole meshes itself. The last test uses the same list to
 * bound triangle counts and to show that a repeated fill allocates nothing.
 */
using System.Numerics;
using Broodkeeper.Art;
using Broodkeeper.Engine;
using Broodkeeper.Spiders;
using Broodkeeper.Units;

namespace Broodkeeper.Tests;

public sealed class CreatureTests : TestHost
{
    /// <summary>
    /// Refilled by each check, so batches must be read before the next Fill. xUnit builds a new
    /// instance for every test case, so cases never share it.
    /// </summary>
    private readonly DrawList _list = new();

    /// <summary>
    /// Each frame sets the yaw from the frame count and then moves the body along its new forward
    /// direction, so a turning rate of 45 or 90 walks a curve. A foot is the far end of a shin,
    /// Bones.Lower along the mesh's Z axis.
    /// </summary>
    [Theory]
    [InlineData(SpiderType.Child, 6.5f, 0)]
    [InlineData(SpiderType.Warrior, 6.5f, 90)]
    [InlineData(SpiderType.Warlord, 2, 0)]
    [InlineData(SpiderType.ScorpionRecruit, 4, 45)]
    public void A_walking_spider_always_has_feet_that_keep_their_place_on_the_ground(
        SpiderType type,
        float speed,
        float turning
    )
    {
        var spider = Creatures.Spider(Scene, type);
        var legs = spider.Rig.Shape.Legs;
        // The earlier positions start at zero, so the first frame compares feet with the origin
        // and not with a real step.
        var (before, planted, steps) = (new Vector3[SpiderLegs.Count], 0, 120);
        for (var frame = 0; frame < steps; frame++)
        {
            spider.Body.Rotation = Quaternion.FromYaw(turning * frame * Host.FrameTime);
            spider.Body.Position += spider.Body.Forward * speed * Host.FrameTime;
            Step();
            var feet = Drawn(spider, legs.Shin, Vector3.UnitZ * legs.Bones.Lower);
            Assert.All(feet, foot => Assert.InRange(foot.Y, -0.001f, 1));
            // Feet are paired by their index in the batch, which has to stay the same from frame
            // to frame. A foot counts as planted when it moved less than 0.001 since the last
            // frame.
            planted += feet.Zip(before, Vector3.Distance).Count(slide => slide < 0.001f);
            before = feet;
        }
        // This is the average number of planted feet per frame: over 120 frames the total must lie
        // between 300 and 540. Too few means sliding feet, too many means legs that hardly step.
        Assert.InRange(planted / (float)steps, 2.5f, 4.5f);
    }

    /// <summary>A creature, and a move: a bool that it holds, or a trigger with the value that picks its clip.</summary>
    public static TheoryData<string, string, int> Moves =>
        new()
        {
            { "Root", "Planting", -1 },
            { "Poison", "Planting", -1 },
            { "Spikes", "Planting", -1 },
            { "Spikes", "Repair", -1 },
            { "Root", "Attack", 0 },
            { "Spikes", "Spikes", 0 },
            { "Boss", "AttackTrigger", 0 },
            { "Boss", "AttackTrigger", 2 },
            { "Boss", "AttackTrigger", 3 },
            { "Guard", "AttackTrigger", 3 },
            { "Warlord", "Attack", 0 },
            { "Shooter", "Attack", 0 },
            { "Root", "Death", 0 },
            { "Spikes", "Death", 0 },
            { "Knight", "Death", 0 },
            { "Worker", "Death", 0 },
            { "Guard", "Death", 0 },
            { "Boss", "Death", 0 },
            { "Warrior", "Flip", 0 },
            { "Warlord", "Flip", 0 },
            { "Shooter", "Flip", 0 },
        };

    /// <summary>
    /// Lowers every body vertex into world space after each frame and fails on the first one more
    /// than 0.02 under the ground. The choice selects how the move starts: -1 holds a bool, while 0
    /// or more sets AttackValue and then fires the trigger.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void No_body_sinks_into_the_ground_as_it_moves(string who, string move, int choice)
    {
        var creature = who switch
        {
            "Boss" => Creatures.Scorpion(Scene, ScorpionKind.Boss),
            "Guard" => Creatures.Scorpion(Scene, ScorpionKind.Guard),
            "Warlord" => Creatures.Spider(Scene, SpiderType.Warlord),
            "Shooter" => Creatures.Spider(Scene, SpiderType.Shooter),
            "Knight" => Creatures.Spider(Scene, SpiderType.Knight),
            "Worker" => Creatures.Spider(Scene, SpiderType.Worker),
            "Warrior" => Creatures.Spider(Scene, SpiderType.Warrior),
            _ => Creatures.Player(Scene),
        };
        // The three player forms come out of the default arm above as the same creature and differ
        // only in the shape given here; the others keep the shape they were built with.
        creature.Rig.Shape = who switch
        {
            "Root" => PlayerBody.Root,
            "Poison" => PlayerBody.Poison,
            "Spikes" => PlayerBody.Spikes,
            _ => creature.Rig.Shape,
        };
        if (move == "Flip")
        {
            // As the rules turn over a spider that goes limp.
            creature.Animator.Enabled = false;
            // A pitch of pi is half a turn about the X axis, which puts the creature on its back.
            creature.Body.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, MathF.PI, 0);
            creature.Body.LocalPosition = Vector3.UnitY * 0.3f;
        }
        else if (choice < 0)
            creature.Animator.SetBool(move, true);
        else
        {
            creature.Animator.SetInteger("AttackValue", choice);
            creature.Animator.SetTrigger(move);
        }
        // As the rules do for the spiders whose death clip drops them.
        if (who is "Knight" or "Worker")
            creature.Body.LocalPosition += Vector3.UnitY * 0.4f;

        var legs = creature.Rig.Shape.Legs;
        // Lowest point of the first tail mesh over the judged frames. It stays at the maximum if
        // that mesh is never drawn, and the range check for a flip then fails instead of passing
        // unseen.
        var back = float.MaxValue;
        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            // Bodies that the rules turn over or lift are judged once they have landed; the rest through the fall too.
            if ((move == "Flip" || who is "Knight" or "Worker") && frame < 60)
                continue;
            _list.Fill([creature.Rig], default, Quaternion.Identity);
            foreach (var batch in _list.Batches)
            {
                // Legs are left out, so only the rest of the body is held to the ground limit.
                if (batch.Style.Mesh == legs.Thigh || batch.Style.Mesh == legs.Shin)
                    continue;
                foreach (var each in batch.Instances)
                foreach (var vertex in batch.Style.Mesh.Vertices)
                {
                    // The Y row of the instance transform, dotted with the vertex and a 1, gives
                    // the world height; the 1 brings in the translation.
                    if (batch.Style.Mesh == creature.Rig.Shape.Tail[0].Mesh)
                        back = MathF.Min(back, Vector4.Dot(each.Y, new Vector4(vertex.Position, 1)));
                    Assert.True(
                        Vector4.Dot(each.Y, new Vector4(vertex.Position, 1)) > -0.02f,
                        $"Part of the body is under the ground {frame} frames into the move."
                    );
                }
            }
        }
        // Nor does a body on its back stand on its horns with its back in the air.
        if (move == "Flip")
            Assert.InRange(back, -0.02f, 0.05f);
    }

    /// <summary>
    /// The body is pushed along a velocity without being turned, so the legs have to cope with
    /// sideways and backward travel. Normalizing first makes the speed independent of how long the
    /// x and z pair is.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    // Shoved by the crowd while it stands: aside, backwards, and slowly.
    [InlineData(1, 1, 1.5f)]
    [InlineData(-0.3f, -1, 2)]
    [InlineData(0.2f, 1, 0.4f)]
    public void A_moving_human_keeps_one_foot_still(float x, float z, float speed)
    {
        var human = Creatures.Human(Scene);
        var velocity = Vector3.Normalize(new(x, 0, z)) * speed;
        var (before, slides) = (new Vector3[2], new List<float>());
        for (var frame = 0; frame < 120; frame++)
        {
            human.Body.Position += velocity * Host.FrameTime;
            Step();
            var feet = Drawn(human, human.Rig.Look.Leg, -Vector3.UnitY * HumanLook.LegLength);
            var lower = feet[0].Y < feet[1].Y ? 0 : 1;
            // The lower foot is compared with the same foot one frame earlier, and dividing by the
            // frame time gives a sliding speed in the unit of the walking speed.
            slides.Add((feet[lower] - before[lower]).Flat.Length() / Host.FrameTime);
            before = feet;
        }
        // Element 90 of 120 sorted slides is the 91st smallest, so at least 91 frames must slide
        // at no more than 4% of the walking speed, 0.12 for a speed of 3. The other 29 leave room
        // for the first frame and for changes of foot.
        Assert.InRange(slides.Order().ElementAt(90), 0, 0.04f * speed);
    }

    [Fact]
    public void Crowds_stay_lean_and_are_drawn_without_allocating()
    {
        List<Renderer> crowd = [.. Enum.GetValues<SpiderType>().Select(type => Creatures.Spider(Scene, type).Rig)];
        foreach (var look in Enum.GetValues<HumanType>().SelectMany(HumanLooks.Of))
        {
            var rig = Creatures.Human(Scene).Rig;
            rig.Look = look;
            crowd.Add(rig);
        }
        foreach (var rig in crowd)
        {
            _list.Fill([rig], default, Quaternion.Identity);
            Assert.InRange(_list.TriangleCount, 150, 330);
        }

        // This first fill with the full crowd lets the list grow whatever storage it needs, so
        // that only the repeated fill is measured.
        _list.Fill(crowd, default, Quaternion.Identity);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _list.Fill(crowd, default, Quaternion.Identity);
        // The second reading is taken while the arguments are evaluated, before the assertion
        // runs, so nothing that the assertion allocates is counted.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Where a point of a mesh lies in the world, for each time that the creature draws it.</summary>
    private Vector3[] Drawn(Creature creature, Mesh mesh, Vector3 point)
    {
        _list.Fill([creature.Rig], default, Quaternion.Identity);
        var local = new Vector4(point, 1);
        // Single throws unless exactly one batch uses the mesh, so a mesh that is not drawn, or is
        // split over batches, fails the test here.
        var instances = _list.Batches.ToArray().Single(batch => batch.Style.Mesh == mesh).Instances.ToArray();
        // Each row holds one world coordinate's factors with the translation last: an X row of (1,
        // 0, 0, 5) takes a point at x = 2 to 7.
        return
        [
            .. instances.Select(each => new Vector3(
                Vector4.Dot(each.X, local),
                Vector4.Dot(each.Y, local),
                Vector4.Dot(each.Z, local)
            )),
        ];
    }
}
