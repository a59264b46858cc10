namespace Broodkeeper.PickupObjects;

/// <summary>A fountain of pickups: whatever amount it is given, it spills round itself piece by piece.</summary>
public abstract class Provider : Behaviour
{
    /// <summary>Seconds; a spill that would last longer is cut into bigger pieces.</summary>
    public const float MAX_DURATION = 2;

    /// <summary>Seconds between pieces.</summary>
    public const float GENERATION_SPEED = 0.05f;

    private const int PiecesPerSpill = (int)(MAX_DURATION / GENERATION_SPEED + 0.5f);

    // Units from the provider at which a piece lands, and the room that it takes there.
    private const float NearestDrop = 2;
    private const float FarthestDrop = 4;
    private const float PieceRadius = 0.4f;

    private int _itemToAdd;
    private int _countPerPiece = 1;
    private float _speedTimer;

    public void AddItem(int units)
    {
        _itemToAdd += units;
        if (_itemToAdd > PiecesPerSpill)
            _countPerPiece = _itemToAdd / PiecesPerSpill;
    }

    /// <summary>Ends a running spill with one piece, for a provider that is about to leave the world.</summary>
    public void SpillRest()
    {
        if (_itemToAdd > 0)
            Spill(_itemToAdd);
    }

    /// <summary>Takes back a piece that was collected.</summary>
    public virtual void PickUpItem(ProviderItem item) => PoolManager.Instance.ReturnToPool(PoolType.Pickup, item);

    protected abstract void GenerateItem(int units);

    /// <summary>A random spot nearby, moved out of any wall, pond or building, where nobody could fetch the piece.</summary>
    protected Vector3 GetPoint()
    {
        var spot = Node.Position.GetPointInRandomRadius(Rng.Game.Range(0f, 360f), NearestDrop, FarthestDrop);
        return Navigator.Instance.NearestOpenGround(Node.Position, spot, PieceRadius);
    }

    protected override void Update()
    {
        if (_itemToAdd > 0 && (_speedTimer += Time.DeltaTime) >= GENERATION_SPEED)
            Spill(Math.Min(_countPerPiece, _itemToAdd));
    }

    private void Spill(int units)
    {
        _itemToAdd -= units;
        _speedTimer = 0;
        GenerateItem(units);
        if (_itemToAdd == 0)
            _countPerPiece = 1;
    }
}
