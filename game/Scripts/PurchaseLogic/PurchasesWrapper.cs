namespace Broodkeeper.PurchaseLogic;

/// <summary>The shop's catalogue, and the place in the quest line from which the shop exists.</summary>
public sealed class PurchasesWrapper(RewardAdsWrapper rewardAdsWrapper)
{
    public event Action? OnInitializeSuccess;

    public required DialogsManager DialogsManager { get; init; }
    public required IReadOnlyList<ProductData> Products { get; init; }

    /// <summary>In the order shown.</summary>
    public required IReadOnlyList<ShopSectionData> ShopSections { get; init; }

    public int ShowShopAtBlockID { get; init; } = 1;
    public int ShowShopAtQuestID { get; init; } = 2;

    public bool Initialized { get; private set; }

    public bool IsShopAccessible(int blockIndex, int questIndex) =>
        (blockIndex, questIndex).CompareTo((ShowShopAtBlockID, ShowShopAtQuestID)) >= 0;

    public void Init()
    {
        if (Initialized)
            return;
        foreach (var product in Products)
            product.Init(this, rewardAdsWrapper);
        Initialized = true;
        OnInitializeSuccess?.Invoke();
    }

    /// <summary>Time-limited offers run from the moment the player first has the shop.</summary>
    public void StartTimeLimitedOffers()
    {
        foreach (var product in Products.Where(product => product.Limitations is { IsTimeLimitedOffer: true }))
            product.SetTimeLimitedOfferStartTimeIfNotDoneBefore();
    }
}
