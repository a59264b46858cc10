namespace Broodkeeper.Engine;

/// <summary>A point of view that keeps a target centred from a fixed angle. A <see cref="CameraRig"/> chooses among several.</summary>
public sealed class FollowCamera
{
    // Seconds in which it makes up about two thirds of the way to a target that has moved.
    private const float Lag = 0.12f;

    private Vector3? _focus;

    public Node? Target { get; set; }
    public int Priority { get; set; }

    /// <summary>Degrees from the bottom of the view to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    public required Quaternion Rotation { get; init; }
    public required float Distance { get; init; }

    internal Vector3 Position => _focus.GetValueOrDefault() - Rotation * Vector3.Forward * Distance;

    /// <summary>A new view starts on its target: the rig, not the lag, flies the way there.</summary>
    internal void Follow(bool isLive)
    {
        if (Target is not { IsDestroyed: false })
            return;
        _focus =
            isLive && _focus is { } focus
                ? Vector3.Lerp(Target.Position, focus, MathF.Exp(-Time.RealDeltaTime / Lag))
                : Target.Position;
    }
}
