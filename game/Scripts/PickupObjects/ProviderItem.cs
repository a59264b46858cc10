namespace Broodkeeper.PickupObjects;

/// <summary>A pickup: it jumps out of a provider, lies spinning, and grants its count when collected.</summary>
public abstract class ProviderItem : PoolableObject
{
    private const float DropSeconds = 0.6f;

    private Provider? _provider;
    private int _count = 1;

    /// <summary>The model, which spins.</summary>
    public required Node Body { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; init; }
    public required VibrationController VibrationController { get; init; }

    /// <summary>False for a piece that the player throws as a picture of a payment.</summary>
    public bool IsFromProvider => _provider is not null;
    public bool IsCanBePickedUp => !IsInJump;

    protected static Node Player => GameManager.Instance.UnitsManager.PlayerTransform;
    protected bool IsInJump { get; set; }
    protected virtual float JumpPower => 3;
    protected virtual bool SpawnsAtRandomYaw => true;

    public void SetCount(int count) => _count = count;

    /// <summary>Leaves the world uncollected, and what it carried goes to another piece.</summary>
    public void MergeInto(ProviderItem other)
    {
        other._count += _count;
        PoolManager.Instance.ReturnToPool(PoolType.Pickup, this);
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        _count = 1;
        if (SpawnsAtRandomYaw)
            Spin(Rng.Cosmetic.Range(0f, 360f));
    }

    public virtual void PickUp()
    {
        VibrationController.Vibrate();
        GameManager.Instance.EventsManager.RaiseActionWithParam(this);
    }

    public void JumpFromProvider(Provider provider, Vector3 end)
    {
        _provider = provider;
        Jump(provider.Node.Position, end.Flat, DropSeconds, onLanded: null);
    }

    public void JumpFromPlayer(Vector3 end, Action onLanded, float duration)
    {
        _provider = null;
        Jump(Player.Position, end, duration, onLanded);
    }

    protected override void Update() => Spin(RotationSpeed * Time.DeltaTime);

    /// <summary>Goes back to the pool and grants what it carried.</summary>
    protected void Collect()
    {
        _provider?.PickUpItem(this);
        Grant(_count);
    }

    protected abstract void Grant(int count);

    private void Spin(float degrees) =>
        Body.LocalRotation = Quaternion.Normalize(Quaternion.FromYaw(degrees) * Body.LocalRotation);

    private void Jump(Vector3 start, Vector3 end, float duration, Action? onLanded)
    {
        IsInJump = true;
        (Node.Position, Node.LocalRotation, Node.LocalScale) = (start, Quaternion.Identity, Vector3.One);
        Node.TweenJump(end, JumpPower, duration).OnComplete(() => IsInJump = false).OnComplete(onLanded);
    }
}
