namespace Broodkeeper.Engine;

/// <summary>One hop to a point, peaking <c>power</c> units above the straight way. The ease shapes only the travel.</summary>
internal sealed class Jump(Node node, Channel<Node, Vector3> channel, Vector3 to, float power, float seconds)
    : Tween(seconds, node)
{
    private Vector3 _from;

    private protected override void ReadStart() => _from = channel.Get(node);

    private protected override void Show(int loop, float progress)
    {
        var lift = 4 * power * progress * (1 - progress);
        channel.Set(node, Vector3.Lerp(_from, to, Eased(progress)) + Vector3.Up * lift);
    }
}
