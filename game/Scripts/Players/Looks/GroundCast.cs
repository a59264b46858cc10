namespace Broodkeeper.Players;

/// <summary>Finds the ground under a foot.</summary>
/// <param name="LayerMask">The physics layers that feet stand on.</param>
/// <param name="Range">Units searched above and below the foot.</param>
public readonly record struct GroundCast(int LayerMask, float Range = 2)
{
    /// <summary>The point itself where there is no ground.</summary>
    public Vector3 Project(Vector3 point, Vector3 up) =>
        Physics.Instance.RayCast(point + up * Range, -up, 2 * Range, LayerMask) ?? point;
}
