using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>
/// Tells, frame by frame, which shadow casters stand just where they stood in the frame before. Those are drawn into a
/// layer of their own, which serves for as long as the same casters stay settled, so that a walking queen does not
/// have every tree and house drawn into the shadow map again each frame.
/// </summary>
internal sealed class SettledCasters
{
    private Dictionary<MeshBatch.Kind, (int First, int Count)> _before = [];
    private Dictionary<MeshBatch.Kind, (int First, int Count)> _now = [];
    private List<Placement> _placementsBefore = [];
    private List<Placement> _placementsNow = [];
    private List<MeshBatch.Kind> _settled = [];
    private List<MeshBatch.Kind> _layered = [];

    /// <summary>Starts a frame's casters.</summary>
    public void Begin()
    {
        (_before, _now) = (_now, _before);
        (_placementsBefore, _placementsNow) = (_placementsNow, _placementsBefore);
        _now.Clear();
        _placementsNow.Clear();
        _settled.Clear();
    }

    /// <summary>Takes up a batch of casters, and tells whether it stands as it stood in the frame before.</summary>
    /// <remarks>Casters draw only their shape into the map, so that is all that is compared.</remarks>
    public bool Add(MeshBatch.Kind kind, ReadOnlySpan<MeshBatch.Instance> instances)
    {
        var first = _placementsNow.Count;
        foreach (var instance in instances)
            _placementsNow.Add(new Placement(instance.X, instance.Y, instance.Z));
        _now[kind] = (first, instances.Length);

        var isSettled =
            _before.TryGetValue(kind, out var before)
            && CollectionsMarshal
                .AsSpan(_placementsBefore)
                .Slice(before.First, before.Count)
                .SequenceEqual(CollectionsMarshal.AsSpan(_placementsNow).Slice(first, instances.Length));
        if (isSettled)
            _settled.Add(kind);
        return isSettled;
    }

    /// <summary>
    /// Ends the frame's casters. False when the layer no longer shows just the settled ones: the caller draws them
    /// into it anew. Either way, from then on it is taken to show them.
    /// </summary>
    public bool End()
    {
        // The layer was right for the frame before, and each of its casters that settled again still stands there.
        var holds = _settled.SequenceEqual(_layered);
        if (!holds)
            (_layered, _settled) = (_settled, _layered);
        return holds;
    }

    /// <summary>The rows of an instance's world matrix.</summary>
    private readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z);
}
