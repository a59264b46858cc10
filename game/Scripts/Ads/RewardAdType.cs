namespace Broodkeeper.Ads;

/// <summary>The reason for a rewarded video. Each has a placement of its own.</summary>
public enum RewardAdType
{
    MeatIcon = 0,
    MutagenIcon = 1,
    ExperienceIcon = 2,
    PlayerDeath = 3,
    Cage = 4,
    MeatUpgrade = 5,
    HoleBonus = 6,
    ArmySize = 7,
    HealPotionIcon = 8,
    MutagenShop = 9,
    RVMeatShop = 10,
    RVHealPotionShop = 11,
}
