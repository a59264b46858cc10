namespace Broodkeeper.Engine;

/// <summary>Walks its node over the ground to a destination. Writing the node's position teleports it.</summary>
public sealed class Agent : Behaviour
{
    private const float Acceleration = 60;

    // The crowd's push stays weaker than the agent's own pace, so that it always gains on its goal.
    private const float JostleShare = 0.6f;
    private const float IdleJostleSpeed = 2;
    private const float StallSeconds = 0.5f;

    private readonly Route _route = new();
    private readonly Crowd.Member _member = new();
    private NavPoint _place;
    private Vector3? _placedAt;
    private Vector2? _request;
    private Vector2 _velocity;
    private Vector2 _lastHeadway;
    private float _sinceHeadway;
    private int _revision;
    private int _side;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    /// <summary>Degrees a second at which the node turns to face its way.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float Radius { get; init; } = 0.5f;

    /// <summary>The agent has arrived, and drops its path, this near to its destination.</summary>
    public float StoppingDistance { get; init; } = 0.2f;

    /// <summary>Whether the crowd's push also takes it out of a <see cref="Berth"/>.</summary>
    public bool GivesWay { get; set; }

    public bool HasPath => _request is not null;

    /// <summary>
    /// Reads back as the reachable point nearest to the one written, or as the agent's own position when it has no
    /// path. A disabled agent ignores it.
    /// </summary>
    public Vector3 Destination
    {
        get => HasPath ? _route.Goal.Position.OnGround : Node.Position;
        set
        {
            if (!IsActiveAndEnabled)
                return;
            CatchUp();
            if (_request != value.XZ)
                Aim(value.XZ);
        }
    }

    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
                return 0;
            CatchUp();
            return _route.Length(Ground, _place);
        }
    }

    private static Navigator Ground => Navigator.Instance;

    /// <summary>Whether the agent would have room at a point, without pressing into another agent.</summary>
    public bool HasRoomAt(Vector3 point)
    {
        const float Overlap = 0.85f;
        return !IsActiveAndEnabled || Ground.Crowd.IsClear(_member, point.XZ, Overlap);
    }

    /// <summary>Drops the path and halts at once.</summary>
    public void Stop()
    {
        (_request, _velocity, _member.IsWalking) = (null, Vector2.Zero, false);
        _route.Forget();
    }

    protected override void OnEnabled()
    {
        Ground.Crowd.Add(_member, Node.Position.XZ, Radius);
        _placedAt = null;
        CatchUp();
    }

    protected override void OnDisabled()
    {
        Stop();
        Navigator.Current?.Crowd.Remove(_member);
    }

    protected override void Update()
    {
        var seconds = Time.DeltaTime;
        if (seconds == 0)
            return;
        CatchUp();
        var isWalking = _member.IsWalking = HasPath && Speed > 0;
        var step = isWalking ? Stride(seconds) : _velocity = Vector2.Zero;
        var jostle =
            Ground.Crowd.Pressure(_member, GivesWay, out var wall)
            * (isWalking ? Speed * JostleShare : IdleJostleSpeed);
        if (Vector2.Dot(step, wall) is < 0 and var into)
            step = Aside(step, wall, into);
        step += jostle * seconds;
        if (step != Vector2.Zero)
            MoveTo(Reachable(_place.Position + step));
        if (!isWalking)
            return;
        Face(_velocity + jostle, seconds);
        if (Vector2.DistanceSquared(_place.Position, _route.Goal.Position) <= StoppingDistance * StoppingDistance)
            Stop();
        else
            WatchForStall(seconds);
    }

    /// <summary>Takes in a teleport, and any change of the ground, since the agent last looked.</summary>
    private void CatchUp()
    {
        if (_placedAt == Node.LocalPosition && _revision == Ground.Revision)
            return;
        _revision = Ground.Revision;
        _place = Ground.Surface.Nearest(Node.Position.XZ);
        MoveTo(Reachable(_place.Position));
        _route.Forget();
        if (_request is { } request)
            Aim(request);
    }

    private void Aim(Vector2 request)
    {
        _request = request;
        _route.Aim(Reachable(request));
    }

    private NavPoint Reachable(Vector2 point) =>
        Ground.Surface.NearestReachable(_place, Ground.Obstacles.PushOut(point, Radius, _place.Position));

    private Vector2 Stride(float seconds)
    {
        var waypoint = _route.Waypoint(Ground, _place);
        var wanted = Ground.Obstacles.Steer(_place.Position, waypoint, Radius, ref _side) * Speed;
        _velocity += (wanted - _velocity).Limited(Acceleration * seconds);
        return (_velocity * seconds).Limited(Vector2.Distance(_place.Position, waypoint));
    }

    /// <summary>The step without the part that goes into those who stand in the way; head on, a half step to the left.</summary>
    private static Vector2 Aside(Vector2 step, Vector2 wall, float into)
    {
        const float HeadOn = 0.3f;
        var along = step - wall * into;
        return along.LengthSquared() < (HeadOn * HeadOn) * step.LengthSquared()
            ? along + Planar.Left(wall) * step.Length() / 2
            : along;
    }

    private void MoveTo(NavPoint place)
    {
        _place = place;
        Ground.Crowd.Move(_member, place.Position);
        Node.Position = place.Position.OnGround;
        _placedAt = Node.LocalPosition;
    }

    private void Face(Vector2 direction, float seconds)
    {
        if (direction != Vector2.Zero)
            Node.Rotation = Quaternion.RotateTowards(
                Node.Rotation,
                Quaternion.FromYaw(direction.OnGround.Yaw),
                AngularSpeed * seconds
            );
    }

    /// <summary>An agent that was shoved behind a corner, or wedged beside an obstacle, tries another way.</summary>
    private void WatchForStall(float seconds)
    {
        if ((_sinceHeadway += seconds) < StallSeconds)
            return;
        if (Vector2.Distance(_place.Position, _lastHeadway) < Speed * StallSeconds / 4)
        {
            _route.Forget();
            _side = -_side;
        }
        (_lastHeadway, _sinceHeadway) = (_place.Position, 0);
    }
}
