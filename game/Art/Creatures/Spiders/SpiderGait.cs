namespace Broodkeeper.Art;

/// <summary>Steps eight feet in two sets of four. A foot on the ground keeps its place in the world.</summary>
public sealed class SpiderGait
{
    /// <summary>The distance that the body covers while every foot steps once.</summary>
    private const float CycleLength = 1.9f;

    /// <summary>Cycles a second even at a standstill, which brings stray feet home.</summary>
    private const float SlowestRate = 2.2f;
    private const float StepHeight = 0.26f;

    /// <summary>How far from its rest a sudden turn may leave a foot before it is pulled along.</summary>
    private const float Tether = 0.85f;

    /// <summary>Cycles by which each pair trails the one before it, so that a ripple runs down the body.</summary>
    private const float Ripple = 0.04f;

    private readonly Foot[] _feet = new Foot[SpiderLegs.Count];
    private Vector3 _velocity;

    /// <summary>From 0 to 1 over a cycle.</summary>
    public float Phase { get; private set; }

    /// <summary>From 0 at rest to 1 at a run.</summary>
    public float Effort => MathF.Min(_velocity.Length() / 3, 1);

    /// <summary>A foot's place in the creature's space.</summary>
    public Vector3 this[int leg] => _feet[leg].Local;

    public void Advance(SpiderLegs legs, in Travel travel, in Matrix4x4 toWorld)
    {
        var velocity = travel.Seconds > 0 ? travel.Step / travel.Seconds : default;
        _velocity = Vector3.Lerp(_velocity, velocity, travel.Follow(25));
        var rate = MathF.Max(_velocity.Length() / CycleLength, SlowestRate);
        Phase = (Phase + rate * travel.Seconds + MathF.Min(MathF.Abs(travel.Turn), 0.3f) * 0.2f) % 1;
        // A foot lands as far ahead of its rest as it will be left behind.
        var lead = _velocity / (4 * rate);

        for (var leg = 0; leg < _feet.Length; leg++)
        {
            ref var foot = ref _feet[leg];
            var rest = legs.Rest(leg);
            var planted = travel.IsFirst ? rest : Vector3.Transform(foot.Planted, travel.ToLocal) with { Y = 0 };
            var swing = (Phase + (SpiderLegs.Leads(leg) ? 1 : 1.5f) - leg % 4 * Ripple) % 1 * 2;
            if (swing >= 1 && foot.IsSwinging)
                planted = rest + lead;
            foot.IsSwinging = swing < 1;

            var stray = Vector3.Distance(planted, rest);
            if (stray > Tether && !foot.IsSwinging)
                planted = Vector3.Lerp(rest, planted, Tether / stray);
            foot.Planted = Vector3.Transform(planted, toWorld);
            foot.Local = foot.IsSwinging ? Swing(planted, rest + lead, swing) : planted;
        }
    }

    private static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        var height = StepHeight * MathF.Min(Vector3.Distance(from, to) * 2, 1) * MathF.Sin(t * MathF.PI);
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * height;
    }

    private struct Foot
    {
        public Vector3 Planted;
        public Vector3 Local;
        public bool IsSwinging;
    }
}
