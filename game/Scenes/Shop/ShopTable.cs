namespace Broodkeeper.Scenes;

/// <summary>The shop as it is authored in Data/Shop.json.</summary>
/// <param name="Disabled">The colours of any offer during its cooldown.</param>
public sealed record ShopTable(ShopDisplayData Disabled, ShopTable.Section[] Sections)
{
    public enum Goods
    {
        Meat,
        Mutagen,
        HealingPotion,
        Tickets,
        Experience,
    }

    public static ShopTable Load() => Content.Load<ShopTable>("Data/Shop.json");

    /// <param name="Name">The key of its title.</param>
    public sealed record Section(string Name, ShopDisplayData Colors, Offer[] Offers);

    /// <param name="Name">The key of its text, after "RewardOrProduct".</param>
    /// <param name="Rewards">An offer with several gets a card as wide as the shop.</param>
    /// <param name="Video">The placement of the video that pays for it; none for a gift.</param>
    /// <param name="Colors">In place of the section's.</param>
    /// <param name="RewardImage">In place of <paramref name="Image"/>, beside the amount received.</param>
    public sealed record Offer(
        string Id,
        string Name,
        Sprite Image,
        Reward[] Rewards,
        RewardAdType? Video = null,
        PurchaseLimitationsData? Limitations = null,
        ShopDisplayData? Colors = null,
        Sprite? RewardImage = null
    );

    /// <param name="ByLevel">In place of <paramref name="Amount"/>, for a reward that grows with the player.</param>
    public sealed record Reward(
        Goods Goods,
        int Amount = 0,
        RewardDataLevelBasedAmount.LevelBasedAmount[]? ByLevel = null
    );
}
