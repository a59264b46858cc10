namespace Broodkeeper.PickupObjects;

/// <summary>What a provider spills.</summary>
public enum RewardType
{
    Meat,
    Mutagen,
    Experience,
    HealPotion,
}
