namespace Broodkeeper.Units;

/// <summary>
/// Where an attacker makes for: a free place round its target a little inside its reach, as near as there is to the
/// side that it comes from. Attackers so ring their target instead of all pressing for its middle.
/// </summary>
public sealed class Standing
{
    // Of the attack radius, beyond the target's width: inside the reach, so that the walk ends in range.
    private const float Depth = 0.75f;

    // Each way round from the attacker's own side; beyond that the ring is full.
    private const int Tries = 6;

    // A place this far round from where the attacker stands is stale once the target has moved.
    private const float StaleTurn = 100;

    private IHealth? _target;
    private float _bearing;

    /// <summary>The place to walk to. It stays the same while it remains free, so that an attacker does not dither.</summary>
    public Vector3 Spot(Walker attacker, IHealth target, float attackRadius)
    {
        var centre = target.Node.Position.Flat;
        var own = attacker.Node.Position.Flat - centre;
        if (own == Vector3.Zero)
            return centre;
        var distance = target.DamageRadiusModifier + attackRadius * Depth;
        var bearing = own.Yaw;
        if (_target == target && MathF.Abs(Maths.DeltaAngle(bearing, _bearing)) < StaleTurn)
        {
            var kept = centre + Vector3.FromYaw(_bearing) * distance;
            if (attacker.Agent.HasRoomAt(kept))
                return kept;
        }

        _target = target;
        // Neighbours stand a body apart on the ring.
        var step = MathF.Min(2 * attacker.Agent.Radius / distance * Maths.RadToDeg, 180f / Tries);
        for (var i = 0; i <= 2 * Tries; i++)
        {
            var turn = (i + 1) / 2 * step * (i % 2 == 0 ? 1 : -1);
            var spot = centre + Vector3.FromYaw(bearing + turn) * distance;
            if (!attacker.Agent.HasRoomAt(spot))
                continue;
            _bearing = bearing + turn;
            return spot;
        }
        // The ring is full: wait a body further out, and step in when a place comes free, rather than press on.
        _bearing = bearing;
        return centre + own.Normalized * (distance + 2 * attacker.Agent.Radius);
    }
}
