namespace Broodkeeper.Spawners;

/// <summary>Takes camps from their pools into slots, and returns the fallen ones.</summary>
public sealed class CampSpawner : Behaviour, ISpawner
{
    private const float ClearedRadius = 10;

    private (CampType Type, CampVariant Variant, bool IsNotified) _config;
    private CampSlot? _slot;

    public void SetConfig(CampType type, CampVariant variant, bool isNotified) => _config = (type, variant, isNotified);

    public void SetSlot(CampSlot slot) => _slot = slot;

    public void Spawn()
    {
        if (
            _slot is null
            || PoolManager.Instance.GetItem(_config.Type, _config.Variant, _config.IsNotified) is not { } camp
        )
            return;
        GameManager.Instance.UnitsManager.ClearHumans(_slot.Point.Position, ClearedRadius.GetSqr(), withPreset: true);
        camp.Spawn(_slot.Point);
        _slot.Camp = camp;
    }

    protected override void OnStarted() => Camp.OnDeath += RemoveCamp;

    protected override void OnDestroyed() => Camp.OnDeath -= RemoveCamp;

    private void RemoveCamp(Camp camp)
    {
        // Every spawner hears of every camp, and only the first may return it.
        if (camp.Node.ActiveSelf)
            PoolManager.Instance.ReturnToPool(PoolType.Camp, camp);
    }
}
