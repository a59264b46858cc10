/*
 * Ties a card to one product and redraws it when that product's limitation state changes. Init
 * stores the product, subscribes to its events and draws the card; later calls of RefreshUI redraw
 * it, rebuilding the reward views only when asked to. Update has the product check its own state
 * for as long as the product requires that. A press goes to TryPurchase, and a refusal or a failed
 * video is explained in a timed notice.
 */
namespace Broodkeeper.UI;

/// <summary>An offer's card: its name, picture and amounts, and its cost or the time until it returns.</summary>
public sealed class ShopProductView : Behaviour
{
    private const float NoticeTime = 2;

    private readonly List<ShopProductRewardView> _rewardViews = [];
    private ProductData? _productData;
    private ShopDisplayData? _displayData;

    public required Label ProductName { get; init; }
    public required Image ProductImage { get; init; }
    public required Label ProductPrice { get; init; }
    public required Button PurchaseButton { get; init; }
    public required ShopPanelView ShopPanelView { get; init; }

    /// <summary>Tells the player why a press came to nothing.</summary>
    public required Notice Notice { get; init; }
    public required Label NoticeText { get; init; }

    /// <summary>The amount of the first reward, on a card that shows one.</summary>
    public Label? ProductSingleQuantityText { get; init; }

    /// <summary>Appends an empty reward, on a card that lists them all.</summary>
    public Func<ShopProductRewardView>? ProductRewardInfoPrefab { get; init; }

    /// <summary>What is left of the offer's window, on a card that shows it.</summary>
    public Label? TimeLeftText { get; init; }

    public ShopProductLimitationView? LimitationView { get; init; }

    /// <summary>
    /// The product's own display data wins over the section's. Call it once for each view: it
    /// subscribes to the product, and OnDestroyed unsubscribes only from the product stored last.
    /// </summary>
    public void Init(ProductData productData, ShopDisplayData? displayData)
    {
        (_productData, _displayData) = (productData, productData.CustomDisplayData ?? displayData);
        if (_displayData is null)
            Log.Error($"Expected {productData.ProductID} on {productData.ProductName} to provide display data.");
        Node.Name = productData.ProductID;
        productData.OnPurchaseLimitationStateChanged += LimitationChanged;
        productData.OnPurchaseFailed += VideoFailed;
        RefreshUI(destroyPreviousState: true);
    }

    public void RefreshUI(bool destroyPreviousState)
    {
        if (_productData is not { } product)
            return;

        var isDisabled = product.IsOnDisabledState;
        // A disabled product uses its disabled colours if it has them, and otherwise the usual
        // ones. With neither, the panel keeps the colours it has.
        if (((isDisabled ? product.DisabledDisplayData : null) ?? _displayData) is { } colors)
            ShopPanelView.Refresh(colors);
        ProductName.Text = product.LocalizedProductName;
        ProductImage.Sprite = product.ProductImage;
        // The first reward is read only on a card that has this label, and such a card needs a
        // product with at least one reward.
        ProductSingleQuantityText?.Text = $"{product.Rewards[0].Amount}";
        RefreshRewards(product, destroyPreviousState);

        // While the product is disabled the price label carries the limitation text instead. An
        // empty text is shown as question marks, so the label is not blank.
        var price = isDisabled ? product.GetPurchaseLimitationInfoText() : product.PurchaseCostFormattedString;
        ProductPrice.Text = price is "" ? "???" : price;
        PurchaseButton.Interactable = !isDisabled;
        // A redraw cuts short a notice that is still within its two seconds.
        Notice.Dismiss();
        // The countdown disables itself once the product stops asking for a refresh every second,
        // so it needs Init on each redraw to start again for a new cooldown.
        LimitationView?.Init(product);
        Node.SetActive(!product.IsHiddenFromStore);
    }

    protected override void OnCreated() => PurchaseButton.Clicked += Purchase;

    protected override void Update()
    {
        // The pattern also fails on null, so nothing happens before Init.
        if (_productData is not { RequiresUpdateCheckForLimitationStateChanged: true } product)
            return;
        product.CheckPurchaseLimitationStateChanged();
        if (TimeLeftText is not null && product.TryGetTimeLimitedOfferLeftTimeSpan(out var left))
            TimeLeftText.Text = TimerUtils.GetFormattedTimer(left);
    }

    protected override void OnDestroyed()
    {
        _productData?.OnPurchaseLimitationStateChanged -= LimitationChanged;
        _productData?.OnPurchaseFailed -= VideoFailed;
    }

    private void Purchase()
    {
        // TryPurchase runs only if the first two conditions hold. A press on a product that cannot
        // be bought, or during the wait for a video, does nothing and shows no notice.
        if (_productData is { CanBeBought: true, IsShopAwaitingVideo: false } product && !product.TryPurchase())
            Explain("ShopNoVideo");
    }

    private void VideoFailed(ProductData product) => Explain("ShopVideoUnfinished");

    private void Explain(string key)
    {
        NoticeText.Localized(key);
        Notice.Show(NoticeTime);
    }

    private void LimitationChanged(ProductData product)
    {
        Log.Info("OnPurchaseLimitationStateChanged");
        RefreshUI(destroyPreviousState: false);
    }

    private void RefreshRewards(ProductData product, bool rebuild)
    {
        // Existing views only read their own reward again, so a change in the list of rewards
        // itself shows up only after a rebuild.
        if (!rebuild)
        {
            _rewardViews.ForEach(view => view.Refresh());
            return;
        }

        _rewardViews.ForEach(view => view.Node.Destroy());
        _rewardViews.Clear();
        foreach (var reward in product.Rewards)
        {
            // A card without the prefab leaves at the first reward, with no reward views.
            if (ProductRewardInfoPrefab?.Invoke() is not { } view)
                return;
            view.Init(reward);
            _rewardViews.Add(view);
        }
    }
}
