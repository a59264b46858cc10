namespace Broodkeeper.PickupObjects;

/// <summary>A fountain of pickups: whatever amount it is given, it spills round itself piece by piece.</summary>
public abstract class Provider : Behaviour
{
    /// <summary>Seconds; a spill that would last longer is cut into bigger pieces.</summary>
    public const float MAX_DURATION = 2;

    /// <summary>Seconds between pieces.</summary>
    public const float GENERATION_SPEED = 0.05f;

    private const int PiecesPerSpill = (int)(MAX_DURATION / GENERATION_SPEED + 0.5f);

    private int _itemToAdd;
    private int _countPerPiece = 1;
    private float _speedTimer;

    public void AddItem(int units)
    {
        _itemToAdd += units;
        if (_itemToAdd > PiecesPerSpill)
            _countPerPiece = _itemToAdd / PiecesPerSpill;
    }

    /// <summary>Takes back a piece that was collected.</summary>
    public virtual void PickUpItem(ProviderItem item) => PoolManager.Instance.ReturnToPool(PoolType.Pickup, item);

    protected abstract void GenerateItem(int units);

    protected Vector3 GetPoint() => Node.Position.GetPointInRandomRadius(Rng.Game.Range(0f, 360f), 2, 4);

    protected override void Update()
    {
        if (_itemToAdd <= 0 || (_speedTimer += Time.DeltaTime) < GENERATION_SPEED)
            return;
        var units = Math.Min(_countPerPiece, _itemToAdd);
        _itemToAdd -= units;
        _speedTimer = 0;
        GenerateItem(units);
        if (_itemToAdd == 0)
            _countPerPiece = 1;
    }
}
