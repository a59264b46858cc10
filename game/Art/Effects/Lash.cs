namespace Broodkeeper.Art;

/// <summary>A whip of silk from its node to a victim, which shows how a bite can land from far beyond the fangs.</summary>
public sealed class Lash : Renderer
{
    private const float Seconds = 0.32f;
    private const int Links = 10;

    /// <summary>Units above a victim's feet at which it is struck.</summary>
    private const float StrikeHeight = 1.2f;

    private static readonly Material Silk = new() { Unlit = true };
    private static readonly Mesh Link = new(b => b.Limb(default, Vector3.Forward * 1.1f, 1, 0.8f, 4));

    /// <summary>The share of the way that the tip has gone, over a life from 0 to 1.</summary>
    private static readonly Curve Extent = new((0, 0.6f), (0.1f, 1), (0.45f, 1), (1, 0));

    /// <summary>Taut as it strikes, and slack as it is drawn back.</summary>
    private static readonly Curve Slack = new((0, 0.35f), (0.15f, 0.03f), (0.7f, 0.45f));

    private Vector3 _end;
    private double _struckAt = double.NegativeInfinity;

    public void Strike(Vector3 feet) => (_end, _struckAt) = (feet + Vector3.Up * StrikeHeight, Time.Now);

    public override void Draw(DrawList list)
    {
        var life = (float)(Time.Now - _struckAt) / Seconds;
        if (life >= 1)
            return;
        var start = Node.Position;
        var reach = (_end - start) * Extent.At(life);
        var ripple = Vector3.Cross(Vector3.Up, reach).Normalized * Slack.At(life);
        var from = start;
        for (var i = 1; i <= Links; i++)
        {
            var along = (float)i / Links;
            var to = start + reach * along + ripple * MathF.Sin(along * MathF.PI) * MathF.Sin(along * 11 - life * 14);
            var girth = float.Lerp(0.15f, 0.08f, along);
            var scale = new Vector3(girth, girth, Vector3.Distance(from, to));
            list.Add(Link, Matrix4x4.Trs(from, Quaternion.LookRotation(to - from), scale), Silk);
            from = to;
        }
    }
}
