namespace Broodkeeper.Engine;

/// <summary>Swings a property through a series of offsets and back to where it began.</summary>
internal sealed class Wobble(Node node, Channel<Node, Vector3> channel, Vector3[] swings, float seconds)
    : Tween(seconds, node)
{
    private Vector3 _rest;

    /// <summary>Swings from side to side, <paramref name="vibrato"/> times a second, each weaker than the last.</summary>
    public static Vector3[] Swings(float seconds, int vibrato, Func<bool, Vector3> swing)
    {
        var swings = new Vector3[Math.Max((int)(vibrato * seconds), 2)];
        for (var i = 0; i < swings.Length; i++)
            swings[i] = swing(i % 2 == 0) * (1 - i / (float)swings.Length);
        return swings;
    }

    private protected override void ReadStart() => _rest = channel.Get(node);

    private protected override void Show(int loop, float progress)
    {
        var place = Eased(progress) * (swings.Length + 1);
        var next = (int)place;
        channel.Set(node, _rest + Vector3.Lerp(Swing(next - 1), Swing(next), Ease.InOutSine.At(place - next)));
    }

    private Vector3 Swing(int index) => index >= 0 && index < swings.Length ? swings[index] : Vector3.Zero;
}
