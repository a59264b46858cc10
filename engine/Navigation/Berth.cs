namespace Broodkeeper.Engine;

/// <summary>The room round its node that agents who give way leave free. It grows with the node, and blocks nobody.</summary>
public sealed class Berth(float radius) : Behaviour
{
    private readonly Crowd.Member _member = new();

    protected override void Update()
    {
        (_member.Position, _member.Radius) = (Node.Position.XZ, radius * Node.LocalScale.X);
        Navigator.Current?.Crowd.Berth = _member;
    }

    protected override void OnDisabled() => Navigator.Current?.Crowd.Berth = null;
}
