namespace Broodkeeper.Cages;

/// <summary>A prize that stands in the world until its time runs out.</summary>
public abstract class Cage : PoolableObject
{
    protected Cage() => Timer.OnElapsed += Destroy;

    /// <summary>Carries the cage, and whether it gave its reward.</summary>
    [field: HostScoped]
    public static event Action<Cage, bool>? OnDestroyCage;

    public Timer Timer { get; } = new(0) { IsRunning = false };

    public required Obstacle Obstacle { private get; init; }

    public void PlaceAt(Vector3 position, float yaw)
    {
        // An obstacle blocks the ground on which it was switched on.
        Obstacle.Enabled = false;
        (Node.Position, Node.Rotation) = (position with { Y = Node.Position.Y }, Quaternion.FromYaw(yaw));
        Obstacle.Enabled = true;
    }

    public void SetTimer(float seconds) => Timer.Reset(seconds);

    /// <summary>Ends the cage without a reward.</summary>
    public void Destroy()
    {
        Timer.Stop();
        OnDestroyCage?.Invoke(this, false);
    }

    public virtual void GetReward() => OnDestroyCage?.Invoke(this, true);

    protected override void Update() => Timer.Update();
}
