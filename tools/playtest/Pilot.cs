namespace Broodkeeper.Playtest;

/// <summary>Steers the player along the walkable ground.</summary>
internal sealed class Pilot(Hand hand, Run run)
{
    private const float CornerReach = 1.2f;
    private const float Headway = 0.7f;
    private const int MostBlockedTurns = 12;
    private const float SidestepSeconds = 0.6f;

    private readonly List<Vector3> _path = [];
    private readonly Rng _rng = new(1);
    private Vector3 _lastPlace;
    private int _blockedTurns;
    private int _side;

    public void Follow(Errand errand)
    {
        var distance = Vector3.Distance(Here, errand.Place);
        if (distance <= errand.Within)
        {
            hand.LetGo();
            _blockedTurns = 0;
            return;
        }

        // Measured from where it last got anywhere, so that dithering before an obstacle counts as blocked too.
        if (Vector3.Distance(Here, _lastPlace) > Headway)
            (_lastPlace, _blockedTurns) = (Here, 0);
        if (++_blockedTurns > MostBlockedTurns)
            Sidestep();
        else
            hand.Steer(HeadingTo(errand.Place) * Math.Clamp(distance / 2, 0.4f, 1));
    }

    /// <summary>Walking over the barn drops the load there, so a load meant for the hole goes round it.</summary>
    private static Vector3 AroundBarn(Vector3 heading, Vector3 goal)
    {
        const float Berth = NestLayout.BarnRadius + PlayerBuilder.Radius + 1.5f;
        var toBarn = Home.Barn.Node.Position - Here;
        if (
            Queen.Stack.Count == 0
            || toBarn.Length() > Berth
            || Vector3.Dot(heading, toBarn) <= 0
            || Vector3.Distance(goal, Home.Barn.Node.Position) < Berth
        )
            return heading;
        var tangent = Vector3.Cross(Vector3.Up, toBarn).Normalized;
        return Vector3.Dot(tangent, heading) >= 0 ? tangent : -tangent;
    }

    private Vector3 HeadingTo(Vector3 goal)
    {
        Navigator.Instance.FindPath(Here, goal, _path);
        var next = _path.SkipLast(1).FirstOrDefault(corner => Vector3.Distance(corner, Here) > CornerReach, goal);
        return AroundBarn(Navigator.Instance.Heading(Here, next, PlayerBuilder.Radius, ref _side).Normalized, goal);
    }

    private void Sidestep()
    {
        // What held it up may lie on the side it was passing on.
        (_blockedTurns, _side) = (0, -_side);
        hand.Steer(_rng.OnCircle().OnGround);
        run.Wait(SidestepSeconds);
    }
}
