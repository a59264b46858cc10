namespace Broodkeeper.PurchaseLogic;

/// <summary>One offer of the shop: what it grants, how it is paid for and how it looks.</summary>
public sealed partial class ProductData
{
    private PurchasesWrapper? _purchasesWrapper;
    private VideoRequest? _video;

    public event Action<ProductData>? OnPurchaseSuccess;
    public event Action<ProductData>? OnPurchaseFailed;

    /// <summary>Part of the keys under which the offer's dates are stored, so never to be changed.</summary>
    public required string ProductID { get; init; }

    public required string ProductName { get; init; }
    public required BuyMethod BuyMethod { get; init; }

    /// <summary>The placement of the video, for an offer paid with one.</summary>
    public RewardAdType RewardAdType { get; init; }

    public required Sprite ProductImage { get; init; }

    /// <summary>Replaces the section's colours.</summary>
    public ShopDisplayData? CustomDisplayData { get; init; }

    /// <summary>Replaces the section's card.</summary>
    public Func<Node, ShopProductView>? CustomProductPrefab { get; init; }

    public ShopDisplayData? DisabledDisplayData { get; init; }
    public bool HasConfirmationDialog { get; init; } = true;
    public Sprite? OptionalConfirmationDialogIconOverride { get; init; }
    public required IReadOnlyList<RewardData> Rewards { get; init; }

    public bool IsInitialized => _purchasesWrapper is not null;

    /// <summary>Some offer has asked for its video, and until that ends none can be taken.</summary>
    public bool IsShopAwaitingVideo =>
        _purchasesWrapper?.Products.Any(offer => offer._video is { IsPending: true }) == true;
    public string LocalizedProductName => Localization.Current[$"RewardOrProduct{ProductName}"];

    public string PurchaseCostFormattedString =>
        BuyMethod switch
        {
            BuyMethod.FREE => Localization.Current["ForFree"],
            BuyMethod.RV => $"<sprite=0> {Localization.Current["ForFree"]}",
            _ => "",
        };

    public void Init(PurchasesWrapper purchasesWrapper, RewardAdsWrapper rewardAdsWrapper) =>
        (_purchasesWrapper, _video) = (purchasesWrapper, new VideoRequest(rewardAdsWrapper));

    /// <summary>True when the offer was granted or its video was asked for.</summary>
    public bool TryPurchase()
    {
        if (!CanBeBought || IsShopAwaitingVideo)
            return false;
        if (BuyMethod == BuyMethod.RV)
            return TryPurchaseWithRV();
        Complete();
        return true;
    }

    private bool TryPurchaseWithRV()
    {
        if (_video is not { IsAvailable: true })
        {
            Log.Error($"RV not available. Cannot purchase {ProductID}");
            return false;
        }
        _video.Show(RewardAdType, Complete, () => OnPurchaseFailed?.Invoke(this));
        return true;
    }

    private void Complete()
    {
        // Read first: granted experience may raise the level on which the amount depends.
        var count = Rewards is [var only] ? only.Amount : 1;
        foreach (var reward in Rewards)
            reward.GrantReward();
        OnPurchaseSuccess?.Invoke(this);
        if (HasConfirmationDialog && _purchasesWrapper?.DialogsManager.OpenDialog<RewardDialog>() is { } dialog)
            dialog.SetProductData(OptionalConfirmationDialogIconOverride ?? ProductImage, count, null);
        if (Limitations is { HasCooldownOnPurchase: true })
            PurchaseLimitationsData.SetCooldownStartOnPlayerPrefs(CooldownStart);
    }
}
