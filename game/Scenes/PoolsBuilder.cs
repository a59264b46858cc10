namespace Broodkeeper.Scenes;

/// <summary>Every pool in the game, by type.</summary>
public static class PoolsBuilder
{
    public static PoolManager Build(GameAssets assets) =>
        new()
        {
            Controllers =
            [
                new PoolController(PoolType.Human, []),
                new PoolController(PoolType.Spider, []),
                new PoolController(PoolType.Scorpion, []),
                new CampsPoolController([]),
                new PoolController(PoolType.Pickup, PickupPools.Create(assets)),
                new PoolController(
                    PoolType.Other,
                    [.. HudPools.Create(), LayingQueueBuilder.ItemPool(), .. ProjectilePools.Create()]
                ),
            ],
        };
}
