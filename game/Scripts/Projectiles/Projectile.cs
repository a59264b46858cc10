/*
 * Moves an object along a curve and hurts the living things it sweeps over. Launch sets the end
 * points and clears the contacts of the last flight; Update then advances the position and hands
 * each step to Touch, which asks the subclass through TryHit. A hit or the arrival calls Finish,
 * where the subclass adds its own ending. Update goes on sweeping the resting place after that, so
 * an object that lingers can still hurt.
 */
namespace Broodkeeper.Projectiles;

/// <summary>Flies in an arc to just beyond its target and hurts what it touches on the way.</summary>
public abstract class Projectile : PoolableObject
{
    private const float LaunchHeight = 0.5f;
    private const float ArcHeight = 1.5f;
    private const float Overshoot = 1;
    /// <summary>
    /// Squared, so the flight counts as over within about 0.32 units of its end point.
    /// </summary>
    private const float ArrivalSqrDistance = 0.1f;
    private const float Radius = 0.35f;

    private readonly List<SweepHit> _hits = [];

    /// <summary>A contact hurts once, however long it lasts.</summary>
    private readonly List<HitVolume> _touched = [];

    private Vector3 _startPoint;
    private Vector3 _targetPoint;
    private float _time;
    private bool _isMoving;

    /// <summary>Flights a second, whatever their length.</summary>
    public float Speed { get; init; } = 10;

    protected int AttackPower { get; private set; }

    public virtual void Launch(Vector3 target, Vector3 startPoint, int attackPower)
    {
        _startPoint = startPoint;
        // With a target 10 units away the end point lies at 11, so the path runs through the
        // target instead of stopping at it.
        _targetPoint = target + (target - startPoint).Normalized * Overshoot;
        Node.Position = startPoint + Vector3.Up * LaunchHeight;
        (_time, AttackPower, _isMoving) = (0, attackPower, true);
        _touched.Clear();
    }

    protected virtual void Finish() => _isMoving = false;

    /// <summary>Hurts the victim and answers true, or lets it pass.</summary>
    protected abstract bool TryHit(IHealth victim);

    protected override void Update()
    {
        if (Time.DeltaTime == 0)
            return;

        var from = Node.Position;
        if (_isMoving)
        {
            // At the default speed of 10, a frame of 0.02 s adds 0.2, so a flight lasts about 0.1
            // s, near or far.
            _time += Time.DeltaTime * Speed;
            Node.Position = CurvePoint(_time);
            if (_time < 1)
                Node.LookAt(CurvePoint(_time + 0.001f));
        }
        Touch(from, Node.Position);
        // Touch may have finished the flight already; without this second look at _isMoving,
        // Finish would run twice.
        if (_isMoving && (_time >= 1 || Node.GetSqrDistance(_targetPoint) <= ArrivalSqrDistance))
            Finish();
    }

    private Vector3 CurvePoint(float t)
    {
        var middle = (_startPoint + _targetPoint) / 2 + Vector3.Up * ArcHeight;
        return Vector3.Slerp(Vector3.Slerp(_startPoint, middle, t), Vector3.Slerp(middle, _targetPoint, t), t);
    }

    private void Touch(Vector3 from, Vector3 to)
    {
        Physics.Instance.Sweep(from, to, Radius, _hits);
        foreach (var (volume, fraction) in _hits)
        {
            if (_touched.Contains(volume) || volume.Node.Get<IHealth>() is not { HealthHandler.IsDead: false } victim)
                continue;
            // Noted before the verdict, so a victim that TryHit lets pass is not asked again in
            // this flight.
            _touched.Add(volume);
            if (!TryHit(victim))
                continue;
            // Goes back to the point of contact, so that Finish works from where the hit happened
            // and not from the end of the step.
            Node.Position = Vector3.Lerp(from, to, fraction);
            if (_isMoving)
                Finish();
            return;
        }
    }
}
