/*
 * Checks the life of nodes, behaviours and scenes: the order of hooks, preparing scenes ahead,
 * destruction, singletons and world placement. Most of the order is read from one list of calls,
 * to which Witness behaviours add a line for each hook the host invokes. Loading and destroying
 * take effect as frames are stepped, so a test steps the host before it looks at the list.
 */
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_is_created_whole_before_anything_starts_and_inactive_nodes_start_when_first_active()
    {
        var sleeper = new Node { ActiveSelf = false };
        sleeper.Add(new Witness("b", _calls));
        _host.Host.Scenes.Register(
            "Level",
            scene =>
            {
                scene.AddChild("A").Add(new Witness("a", _calls));
                scene.AddChild(sleeper);
            }
        );

        _host.Host.Scenes.Load("Level");
        _host.Step();
        // Both are created before either is enabled, even the inactive one, which gets no further
        // for now.
        Assert.Equal(["a created", "b created", "a enabled", "a started", "a update"], _calls);

        _calls.Clear();
        sleeper.SetActive(true);
        _host.Step();
        Assert.Equal(["b enabled", "b started", "a update", "b update"], _calls);
    }

    [Fact]
    public void A_scene_that_waits_to_go_live_is_readied_one_renderer_at_a_time_and_each_mesh_modelled_once()
    {
        var modelled = 0;
        // The recipe counts its own runs, which shows how often the mesh is really modelled.
        var mesh = new Mesh(builder =>
        {
            modelled++;
            builder.Box(Vector3.Zero, Vector3.One);
        });
        var sleeper = new Node { ActiveSelf = false };
        sleeper.Add(new MeshRenderer(mesh));
        _host.Host.Scenes.Register(
            "Level",
            scene =>
            {
                scene.AddChild("Shown").Add(new MeshRenderer(mesh));
                scene.AddChild(sleeper);
            }
        );
        var scenes = _host.Host.Scenes;
        Assert.False(scenes.PrepareAhead());

        var load = scenes.LoadAdditive("Level");
        // Must be set before the next step, so that the loaded scene is held back and there is
        // something to prepare.
        load.AllowActivation = false;
        _host.Step();
        // A tuple is evaluated from left to right, so the counter is read after the work is done.
        // The two renderers take a call each, the inactive one included, but share one mesh, so
        // the count stays at 1.
        Assert.Equal((true, 1), (scenes.PrepareAhead(), modelled));
        Assert.Equal((true, 1), (scenes.PrepareAhead(), modelled));
        Assert.False(scenes.PrepareAhead());

        load.AllowActivation = true;
        _host.Step();
        Assert.Equal((false, 1), (scenes.PrepareAhead(), modelled));
        // Six faces of two triangles.
        Assert.Equal(12, mesh.TriangleCount);
    }

    [Fact]
    public void A_behaviour_switched_off_and_on_is_updated_once_and_destroyed_at_the_end_of_the_frame()
    {
        var parent = _host.Scene.AddChild("Parent");
        var child = parent.AddChild("Child");
        child.Add(new Witness("a", _calls));
        _host.Step();

        parent.SetActive(false);
        Assert.True(child is { ActiveSelf: true, ActiveInHierarchy: false });
        parent.SetActive(true);
        // Drops the calls made by the switching, so the list shows only what the coming frames do.
        _calls.Clear();
        parent.Destroy();
        _host.Step(2);

        // Destroy waits for the end of the frame, so one last update still comes. A second update
        // would mean that switching had registered the behaviour twice.
        Assert.Equal(["a update", "a disabled", "a destroyed"], _calls);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        // Added before the witness, so that its exception comes while the other still has its
        // update to do.
        _host.Scene.AddChild("Faulty").Add(new Faulty());
        _host.Scene.AddChild("Sound").Add(new Witness("a", _calls));
        _host.Step();

        Assert.Contains("a update", _calls);
        Assert.Equal(Severity.Exception, Assert.Single(_host.TakeLog()).Severity);
    }

    [Fact]
    public void A_duplicate_singleton_goes_without_clearing_the_live_one_and_a_new_host_has_none()
    {
        var first = _host.Scene.AddChild("First").Add(new Only());
        var second = _host.Scene.AddChild("Second").Add(new Only());
        _host.Step();
        // The duplicate is the one that goes; its end must not clear the reference to the first.
        Assert.True(second.IsDestroyed);
        Assert.Same(first, Only.Instance);

        Board.Score = 7;
        _host.Kill();
        // Ending the host puts the singleton and the marked static back to their defaults, so
        // nothing leaks into the next host.
        Assert.Equal((null, 0), (Only.Current, Board.Score));
    }

    [Fact]
    public void World_placement_follows_the_parent_and_survives_a_change_of_parent()
    {
        var parent = _host.Scene.AddChild("Parent", new Vector3(1, 0, 0));
        var child = parent.AddChild("Child", Vector3.UnitZ);
        // Reading the position first gives a stored world placement the chance to go stale when
        // the parent changes.
        _ = child.Position;
        (parent.Rotation, parent.LocalScale) = (Quaternion.FromYaw(30), new Vector3(2));
        // The child's offset of 1 along z is doubled and turned by 30 degrees to (1, 0, 1.732),
        // then moved by the parent's 1 along x.
        var expected = new Vector3(2, 0, 1.732f);
        Assert.Equal(0, Vector3.Distance(expected, child.Position), 0.001);

        child.SetParent(_host.Scene);
        // Directly under the scene, local and world placement are the same, so the parent's turn
        // and scale must now be in the child's own values.
        Assert.Equal(0, Vector3.Distance(expected, child.LocalPosition), 0.001);
        Assert.Equal((30, 2), (MathF.Round(child.Forward.Yaw), child.LocalScale.X));
    }

    [Fact]
    public void World_placement_is_right_after_any_mix_of_moves_reads_and_changes_of_parent()
    {
        var random = new Random(7);
        var nodes = new List<Node> { _host.Scene.AddChild("Root") };
        for (var i = 1; i < 12; i++)
            nodes.Add(nodes[random.Next(i)].AddChild($"Node {i}", Vector3.UnitX));

        for (var step = 0; step < 3000; step++)
        {
            var node = nodes[random.Next(nodes.Count)];
            switch (random.Next(4))
            {
                case 0:
                    node.LocalPosition = new Vector3(random.Next(-3, 4), random.Next(3), random.Next(-3, 4));
                    break;
                case 1:
                    node.LocalRotation = Quaternion.FromYaw(random.Next(360));
                    break;
                // A node must not be hung under itself or its own descendants, as that would close
                // a loop. A pick that would do so falls through to the default case and becomes a
                // check.
                case 2 when nodes[random.Next(nodes.Count)] is var parent && !IsWithin(parent, node):
                    node.SetParent(parent, keepWorld: random.Next(2) == 0);
                    break;
                default:
                    // Compares the node's answer with one worked out from local values alone, so a
                    // world placement that was not refreshed shows up.
                    Assert.Equal(0, Vector3.Distance(Worked(node).Translation, node.Position), 0.001);
                    break;
            }
        }

        static bool IsWithin(Node node, Node ancestor) =>
            node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

        static Matrix4x4 Worked(Node node)
        {
            var local = Matrix4x4.Trs(node.LocalPosition, node.LocalRotation, node.LocalScale);
            // The local matrix stands on the left and is applied first, then the parent's, and so
            // on up to the root.
            return node.Parent is { } parent ? local * Worked(parent) : local;
        }
    }

    private sealed class Witness(string name, List<string> calls) : Behaviour
    {
        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStarted() => calls.Add($"{name} started");

        protected override void Update() => calls.Add($"{name} update");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }

    private sealed class Faulty : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    private sealed class Only : Singleton<Only>;

    private static class Board
    {
        /// <summary>
        /// The attribute goes to the property's hidden field, since that is where the value is kept
        /// that has to be reset with the host.
        /// </summary>
        [field: HostScoped]
        public static int Score { get; set; }
    }
}
