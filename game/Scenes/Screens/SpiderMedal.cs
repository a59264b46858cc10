namespace Broodkeeper.Scenes;

/// <summary>A spider's round portrait as a button, with its army places on the rim and room for an unlock price.</summary>
public sealed class SpiderMedal : Button
{
    public SpiderMedal(Node parent, float side)
        : base(parent)
    {
        Kit.Pressable(this.Sized(side));
        Background = new Image(this).Stretch();
        Icon = new Image(this).Stretch(side * 0.07f);
        Houses = new Marks(this, Icons.House, side * 0.3f, spacing: -side * 0.07f).At(Anchor.Bottom, 0, side * 0.08f);
        PriceTag = new Image(this, Skins.ButtonGreen) { CatchesPointer = true }
            .Sized(180, 104)
            .At(Anchor.TopRight, -66, -30)
            .Hidden();
        Shortfall = Kit.GreyWhenShort(PriceTag);
        Price = new Amount(PriceTag, Icons.Mutagen, TextSize.Body).At(0, 5).Count;
    }

    public Image Background { get; }
    public Image Icon { get; }
    public Marks Houses { get; }
    public Image PriceTag { get; }
    public Shortfall Shortfall { get; }
    public Label Price { get; }
}
