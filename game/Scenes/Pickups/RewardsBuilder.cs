/*
 * Puts a ResourcesGenerator on a child of the player and maps each of four video offers to the
 * provider of its reward, so the rewards come from where she is.
 */
namespace Broodkeeper.Scenes;

/// <summary>Gives the player the providers that spill the rewards of the HUD's video offers.</summary>
public static class RewardsBuilder
{
    public static void Build(GameAssets assets, Node player)
    {
        var node = player.AddChild("Rewards");
        // The providers are added while the initializer is evaluated, so they are on the node
        // before the generator itself.
        node.Add(
            new ResourcesGenerator
            {
                RewardAdsWrapper = assets.RewardAds,
                Providers = new SerializableDictionaryBase<RewardAdType, Provider>
                {
                    [RewardAdType.MeatIcon] = node.Add(new MeatProvider()),
                    [RewardAdType.MutagenIcon] = node.Add(new MutagenProvider()),
                    [RewardAdType.ExperienceIcon] = node.Add(new SkullProvider()),
                    [RewardAdType.HealPotionIcon] = node.Add(new PotionsProvider()),
                },
            }
        );
    }
}
