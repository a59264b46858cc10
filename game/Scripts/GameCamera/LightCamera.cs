namespace Broodkeeper.GameCamera;

/// <summary>Keeps the ground's light map, within which fires light the ground, over its target.</summary>
public sealed class LightCamera : Behaviour
{
    private const float Size = 40;

    public Node? FollowTarget { get; init; }

    protected override void OnStarted() => Stage.Current.Lighting.LightMapSize = Size;

    protected override void Update()
    {
        if (FollowTarget is null)
            return;
        Node.Position = FollowTarget.Position with { Y = Node.Position.Y };
        Stage.Current.Lighting.LightMapCenter = Node.Position.XZ;
    }
}
