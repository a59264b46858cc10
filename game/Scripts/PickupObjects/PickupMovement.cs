namespace Broodkeeper.PickupObjects;

/// <summary>The pull of the player on a pickup. Speeds are units a frame.</summary>
public sealed class PickupMovement
{
    public const float MAX_SPEED = 3;

    /// <summary>Speed gained each second.</summary>
    public const float ACCELERATION = 1;

    private const float Reach = 5;
    private const float RestingSpeed = 0.01f;

    /// <summary>Times the frame's seconds, the squared distance at which a pickup has arrived.</summary>
    private const float ArrivalRate = 9.900001f;

    private float _speed;

    /// <summary>Takes one frame's step, and answers whether the item has arrived.</summary>
    public bool Movement(Node item, Vector3 player)
    {
        if (Time.DeltaTime <= 0)
            return false;
        var sqrDistance = Vector3.DistanceSquared(item.Position, player);
        if (sqrDistance > Reach * Reach)
        {
            if (_speed > RestingSpeed)
                _speed *= 0.99f;
            return false;
        }
        if (sqrDistance <= Time.DeltaTime * ArrivalRate)
        {
            _speed = 0;
            return true;
        }
        _speed = MathF.Min(_speed + Time.DeltaTime * ACCELERATION, MAX_SPEED);
        item.Position = Vector3.MoveTowards(item.Position, player, _speed);
        return false;
    }
}
