/*
 * Gathers the pools made by the other builders into one manager, with a controller for each family
 * of objects.
 */
namespace Broodkeeper.Scenes;

/// <summary>Every pool in the game, by type.</summary>
public static class PoolsBuilder
{
    /// <summary>
    /// HudPools and ProjectilePools give several pools and are spread into the shared Other list,
    /// while RewardElements and ItemPool give one and stand as they are.
    /// </summary>
    public static PoolManager Build(GameAssets assets) =>
        new()
        {
            Controllers =
            [
                new PoolController(PoolType.Human, HumanPools.Create(assets.Humans)),
                new PoolController(PoolType.Spider, SpiderPools.Create(assets)),
                new PoolController(PoolType.Scorpion, ScorpionPools.Create(assets.Scorpions)),
                new CampsPoolController(CampPools.Create(assets)),
                new PoolController(PoolType.Pickup, PickupPools.Create(assets)),
                new PoolController(PoolType.Cage, CagePools.Create(assets)),
                new PoolController(
                    PoolType.Other,
                    [
                        .. HudPools.Create(),
                        CampPools.RewardElements(),
                        LayingQueueBuilder.ItemPool(),
                        .. ProjectilePools.Create(),
                    ]
                ),
            ],
        };
}
