namespace Broodkeeper.PickupObjects;

/// <summary>A reward, and the provider that spills it.</summary>
public readonly record struct ProviderSettings(RewardType Type, Provider Provider, int RewardCount)
{
    public void GetReward() => Provider.AddItem(RewardCount);
}
