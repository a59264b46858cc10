namespace Broodkeeper.Scenes;

/// <summary>One egg haven's card on the egg-laying screen.</summary>
public static class HavenCardBuilder
{
    public static NestUI Build(Node row, int id)
    {
        var card = new Image(row, Hue.Grey.Card).Sized(206, 274).Named($"Haven {id}");
        new Image(card, Icons.Lock) { Alpha = 0.4f }.Sized(100);

        var owned = new Image(card, Hue.Violet.Card).Stretch();
        new Image(owned, Icons.Haven) { Alpha = 0.55f }
            .Sized(150)
            .At(0, 34);

        var spider = new Element(card).Stretch();
        var medal = new Image(spider).Sized(176).At(0, 36);
        var icon = new Image(medal).Stretch(4);
        var ring = new Image(medal, Skins.Disc) { Color = Ink.Outline.WithAlpha(0.6f), Fill = Fill.Radial }.Stretch();
        var timer = new Amount(spider, Icons.Timer, TextSize.Small).At(Anchor.Bottom, 0, 52);

        var buy = Kit.Button(card, Skins.ButtonGreen, 206, 274).Named("Buy haven");
        var offer = new Column(buy).Stretch(0, 0, 0, 20);
        Kit.Icon(offer, Icons.Haven, 108);
        return card.Add(
            new NestUI
            {
                ID = id,
                BuyButton = buy,
                Prices = PriceBuilder.Build(offer, TextSize.Small),
                NestPart = owned,
                IconPart = spider,
                Background = medal,
                Icon = icon,
                RoundTimer = ring,
                TimerObject = timer,
                TimerText = timer.Count,
            }
        );
    }
}
