/*
 * Each LateUpdate picks a view, compares it and its target with the last ones, and on a change
 * starts a flight from wherever the camera is, even in the middle of another flight. Follow must
 * run before the view's position is read.
 */
namespace Broodkeeper.Engine;

/// <summary>Looks through the follow camera of the highest priority, and flies to each new view on real time.</summary>
public sealed class CameraRig(Camera camera, IReadOnlyList<FollowCamera> views) : Behaviour
{
    private const float BlendSeconds = 1;

    private FollowCamera? _live;
    private Node? _liveTarget;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    /// <summary>
    /// Infinity means no flight is under way, so the first view is taken at once.
    /// </summary>
    private float _flownSeconds = float.PositiveInfinity;

    protected override void LateUpdate()
    {
        if (Best() is not { } best)
            return;

        var isNewView = best != _live || best.Target != _liveTarget;
        if (isNewView && _live is not null)
            (_from, _flownSeconds) = ((Node.Position, Node.Rotation, camera.FieldOfView), 0);
        (_live, _liveTarget) = (best, best.Target);
        best.Follow(isLive: !isNewView);

        _flownSeconds += Time.RealDeltaTime;
        var blend = Maths.SmoothStep(0, BlendSeconds, _flownSeconds);
        Node.Position = Vector3.Lerp(_from.Position, best.Position, blend);
        // Until the first flight _from holds no real rotation, so a finished blend must not go
        // through Slerp.
        Node.Rotation = blend < 1 ? Quaternion.Slerp(_from.Rotation, best.Rotation, blend) : best.Rotation;
        camera.FieldOfView = float.Lerp(_from.FieldOfView, best.FieldOfView, blend);
    }

    private FollowCamera? Best()
    {
        FollowCamera? best = null;
        // On equal priority the earlier view in the list wins.
        for (var i = 0; i < views.Count; i++)
            if (views[i].Target is not null && (best is null || views[i].Priority > best.Priority))
                best = views[i];
        return best;
    }
}
