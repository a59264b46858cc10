namespace Broodkeeper.Engine;

/// <summary>Where the agents stand, so that each can keep its distance from its neighbours.</summary>
internal sealed class Crowd
{
    private readonly Bins<Member> _bins = new(2.5f);
    private float _largestRadius;

    public Member? Berth { get; set; }

    public void Add(Member member, Vector2 position, float radius)
    {
        (member.Position, member.Radius) = (position, radius);
        member.Cell = _bins.Add(member, position);
        _largestRadius = MathF.Max(_largestRadius, radius);
    }

    public void Remove(Member member) => _bins.Remove(member, member.Cell);

    public void Move(Member member, Vector2 position)
    {
        member.Position = position;
        _bins.Move(member, ref member.Cell, position);
    }

    /// <summary>Away from overlapping neighbours, with a length of 0 to 1 that grows with the overlap.</summary>
    /// <param name="wall">The unit direction away from those who stand and are pressed into too deep to walk on into.</param>
    public Vector2 Pressure(Member member, bool givesWay, out Vector2 wall)
    {
        const float Stiffness = 2.5f;
        // One who stands, as to strike, barely yields to those who walk past: else they would shove it into its foe.
        const float StandersYield = 0.2f;
        // A walker goes round one who stands rather than through, but may come this near, to reach a goal beside it.
        const float Depth = 0.75f;
        var push = givesWay && Berth is not null ? Push(member, Berth) : Vector2.Zero;
        wall = Vector2.Zero;
        foreach (var other in _bins.Near(member.Position, member.Radius + _largestRadius))
        {
            if (other == member)
                continue;
            push += Push(member, other) * (other.IsWalking && !member.IsWalking ? StandersYield : 1);
            var (away, reach) = (member.Position - other.Position, (member.Radius + other.Radius) * Depth);
            if (!other.IsWalking && away.LengthSquared() < reach * reach)
                wall += away.Normalized;
        }
        wall = wall.Normalized;
        return (push * Stiffness).Limited(1);
    }

    /// <summary>Whether a member standing at the point would overlap no other by more than the share of their reach.</summary>
    public bool IsClear(Member member, Vector2 point, float share)
    {
        foreach (var other in _bins.Near(point, member.Radius + _largestRadius))
        {
            var reach = (member.Radius + other.Radius) * share;
            if (other != member && Vector2.DistanceSquared(point, other.Position) < reach * reach)
                return false;
        }
        return true;
    }

    private static Vector2 Push(Member member, Member other)
    {
        var away = member.Position - other.Position;
        var reach = member.Radius + other.Radius;
        if (away.LengthSquared() >= reach * reach)
            return Vector2.Zero;
        var distance = away.Length();
        // A restored army appears on one spot, where no direction is away.
        return distance > Maths.Epsilon ? away * (1 / distance - 1 / reach) : Rng.Game.OnCircle();
    }

    public sealed class Member
    {
        public Vector2 Position;
        public float Radius;
        public int Cell;
        public bool IsWalking;
    }
}
