namespace Broodkeeper.UI;

/// <summary>Counts an offer's cooldown down, once in each second of real time, and clears its date when it is over.</summary>
public sealed class ShopProductLimitationView(Label text) : Behaviour
{
    private ProductData? _productData;
    private int _lastUpdate;

    public void Init(ProductData productData)
    {
        _productData = productData;
        Refresh();
    }

    protected override void Update()
    {
        if ((int)Time.RealNow > _lastUpdate)
            Refresh();
    }

    private void Refresh()
    {
        _lastUpdate = (int)Time.RealNow;
        Enabled = _productData is { IsRequiringInfoTextRefreshEverySecond: true };
        if (Enabled)
            text.Text = _productData?.GetPurchaseLimitationInfoText() ?? "";

        // A window's start is kept for good, or the window would open again.
        if (_productData is { CanBeBought: true, Limitations.IsTimeLimitedOffer: false })
            _productData.DeletePlayerPref();
    }
}
