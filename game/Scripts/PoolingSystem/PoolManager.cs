/*
 * Routes requests and returns to the controller of the given pool type, and ties the pools to this
 * object's life. Fill builds them after loading and OnDestroyed clears them; a type without a
 * controller yields null, or ignores the return.
 */
namespace Broodkeeper.PoolingSystem;

/// <summary>The way to every pool. The pools fill once the game has loaded; until then they answer none.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    public required PoolController[] Controllers { get; init; }

    public T? GetItem<T>(PoolType poolType)
        where T : PoolableObject => ControllerOf(poolType)?.GetItem<T>();

    /// <summary>
    /// Camps need the derived controller, since they are matched by type, variant and notification.
    /// </summary>
    public Camp? GetItem(CampType type, CampVariant variant, bool isNotified) =>
        (ControllerOf(PoolType.Camp) as CampsPoolController)?.GetItem(type, variant, isNotified);

    public void ReturnToPool(PoolType poolType, PoolableObject item) => ControllerOf(poolType)?.Return(item);

    protected override void OnStarted() => After(Wait.Until(() => GlobalManager.HasLoaded), Fill);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var controller in Controllers)
            controller.ClearPools();
    }

    private void Fill()
    {
        // The containers go under the scene that is active when loading ends.
        foreach (var controller in Controllers)
            controller.Init(Host.Current.Scenes.Active);
    }

    private PoolController? ControllerOf(PoolType type)
    {
        foreach (var controller in Controllers)
            if (controller.Type == type)
                return controller;
        return null;
    }
}
