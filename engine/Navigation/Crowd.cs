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
    public Vector2 Pressure(Member member, bool givesWay)
    {
        const float Stiffness = 2.5f;
        var push = givesWay && Berth is not null ? Push(member, Berth) : Vector2.Zero;
        foreach (var other in _bins.Near(member.Position, member.Radius + _largestRadius))
            if (other != member)
                push += Push(member, other);
        return (push * Stiffness).Limited(1);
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
    }
}
