/*
 * Passes each reward event on to the provider registered for its type, which adds the amount to
 * its running spill. It listens from start to destruction, and a type without a provider is
 * ignored.
 */
namespace Broodkeeper.PickupObjects;

/// <summary>Spills the rewards of videos into the world.</summary>
public sealed class ResourcesGenerator : Behaviour
{
    public required RewardAdsWrapper RewardAdsWrapper { get; init; }
    public required IReadOnlyDictionary<RewardAdType, Provider> Providers { get; init; }

    protected override void OnStarted() => RewardAdsWrapper.OnGenerateReward += GenerateReward;

    protected override void OnDestroyed() => RewardAdsWrapper.OnGenerateReward -= GenerateReward;

    private void GenerateReward(RewardAdType type, int amount) => Providers.GetValueOrDefault(type)?.AddItem(amount);
}
