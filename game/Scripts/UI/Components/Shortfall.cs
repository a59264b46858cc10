namespace Broodkeeper.UI;

/// <summary>
/// Greys a button while the player cannot pay its price, but leaves it working: a tap may offer the missing mutagen.
/// It must be the button's first child, so that it lies under the price.
/// </summary>
public sealed class Shortfall : Image
{
    public Shortfall(Image button, Sprite grey)
        : base(button, grey) => this.Stretch();

    public IReadOnlyList<CurrencyPrice> Prices { get; set; } = [];

    protected override void Paint(in Brush brush)
    {
        var isShort = false;
        for (var i = 0; i < Prices.Count; i++)
            isShort |= !GameManager.Instance.CanPay(Prices[i]);
        if (isShort)
            base.Paint(brush);
    }
}
