using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Broodkeeper.Engine;

/// <summary>Steps the bodies, tells sensors of triggers, and answers rays and sweeps.</summary>
public sealed class Physics : HostService, IBroadPhaseFilter
{
    // The regular solver takes its contacts in an order that differs from one process to the next.
    private readonly World _world = new() { Gravity = new Vector3(0, -20, 0), SolveMode = SolveMode.Deterministic };
    private readonly List<Collider> _arriving = [];
    private readonly int[] _ignoredLayers = new int[32];
    private readonly DynamicTree.RayCastFilterPre _isOnRayLayers;
    private int _rayLayers;

    public Physics()
    {
        _world.BroadPhaseFilter = this;
        _isOnRayLayers = proxy => (_rayLayers >> LayerOf(proxy) & 1) == 1;
    }

    public static Physics Instance => Host.Current.Get<Physics>();

    internal List<Body> Bodies { get; } = [];

    internal List<Trigger> Triggers { get; } = [];
    internal List<Sensor> Sensors { get; } = [];
    internal List<HitVolume> HitVolumes { get; } = [];

    /// <summary>Lets the colliders of two layers pass through each other.</summary>
    public void IgnoreCollisions(int layer, int otherLayer)
    {
        _ignoredLayers[layer] |= 1 << otherLayer;
        _ignoredLayers[otherLayer] |= 1 << layer;
    }

    /// <summary>Where a ray along a unit direction first meets a collider on one of the mask's layers, or none.</summary>
    public Vector3? RayCast(Vector3 from, Vector3 direction, float length, int layerMask)
    {
        _rayLayers = layerMask;
        return _world.DynamicTree.RayCast(from, direction, length, _isOnRayLayers, null, out _, out _, out var distance)
            ? from + direction * distance
            : null;
    }

    /// <summary>Fills the list with the hit volumes that a ball touches on its way, nearest first.</summary>
    public void Sweep(Vector3 from, Vector3 to, float radius, List<SweepHit> hits)
    {
        hits.Clear();
        foreach (var volume in HitVolumes)
            if (volume.Meet(from, to - from, radius) is { } fraction)
                hits.Add(new SweepHit(volume, fraction));
        hits.Sort(static (a, b) => a.Fraction.CompareTo(b.Fraction));
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        (_ignoredLayers[LayerOf(proxyA)] >> LayerOf(proxyB) & 1) == 0;

    internal void Arrive(Collider collider) => _arriving.Add(collider);

    protected internal override void PhysicsStep()
    {
        Admit();
        foreach (var body in Bodies)
            body.BeforeStep();
        _world.Step(Time.PhysicsDelta, multiThread: false);

        // By index, since handlers switch bodies and sensors on and off.
        for (var i = Bodies.Count - 1; i >= 0; i = Math.Min(i, Bodies.Count) - 1)
            Bodies[i].AfterStep();
        for (var i = 0; i < Sensors.Count; i++)
            Sensors[i].Feel(Triggers);
    }

    protected internal override void Advance()
    {
        foreach (var body in Bodies)
            body.PlaceNode();
    }

    protected internal override void Shutdown() => _world.Dispose();

    private static int LayerOf(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.Tag: Collider collider } ? collider.Layer : 0;

    private void Admit()
    {
        foreach (var collider in _arriving)
            collider.Join(_world);

        _arriving.Clear();
    }
}
