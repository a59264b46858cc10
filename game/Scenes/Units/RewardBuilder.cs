/*
 * Adds one provider component to the node for each entry in the table and pairs it with its
 * amount; a type without an arm in the switch gets a SkullProvider.
 */
namespace Broodkeeper.Scenes;

/// <summary>Turns a table's rewards into the providers that spill them.</summary>
public static class RewardBuilder
{
    public static List<ProviderSettings> Build(Node node, Dictionary<RewardType, int> rewards) =>
        [.. rewards.Select(reward => new ProviderSettings(reward.Key, node.Add(ProviderOf(reward.Key)), reward.Value))];

    private static Provider ProviderOf(RewardType type) =>
        type switch
        {
            RewardType.Meat => new MeatProvider(),
            RewardType.Mutagen => new MutagenProvider(),
            RewardType.HealPotion => new PotionsProvider(),
            _ => new SkullProvider(),
        };
}
