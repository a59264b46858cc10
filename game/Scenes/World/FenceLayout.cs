namespace Broodkeeper.Scenes;

/// <summary>A fence across a gateway. Its yaw, in degrees, points into the zone that it closes.</summary>
public sealed record FenceLayout(Vector3 Centre, float Yaw, float Length);
