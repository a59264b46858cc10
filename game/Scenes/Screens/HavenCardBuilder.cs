/*
 * Builds a haven card as layers over a lock: the empty haven, the haven with a spider, and the buy
 * button. They cover the same area, so what the player sees depends on which of them NestUI leaves
 * active; the order of creation decides which lies on top.
 */
namespace Broodkeeper.Scenes;

/// <summary>One egg haven's card on the egg-laying screen.</summary>
public static class HavenCardBuilder
{
    public static readonly Vector2 Size = new(416, 236);

    public static NestUI Build(Node grid, int id)
    {
        // The lock is part of the card itself, so it shows once the layers above it are off.
        var card = new Image(grid, Hue.Grey.Card).Sized(Size.X, Size.Y).Named($"Haven {id}");
        new Image(card, Icons.Lock) { Alpha = 0.45f }
            .Sized(120)
            .At(0, 6);

        var owned = new Image(card, Hue.Violet.Card).Stretch();
        Kit.Icon(owned, Icons.Haven, 176).At(Anchor.Left, 112, 8);
        Kit.Paragraph(owned, 48).Localized("HavenEmpty").Stretch(206, 30, 16, 40);

        var spider = new Image(card, Hue.Violet.Card).Stretch();
        var medal = new Image(spider).Sized(188).At(Anchor.Left, 114, 6);
        var icon = new Image(medal).Stretch(4);
        var ring = new Image(medal, Skins.Disc) { Color = Ink.Outline.WithAlpha(0.6f), Fill = Fill.Radial }.Stretch();
        Kit.Icon(spider, Icons.Egg, 130).At(100, 6);
        // Made after the egg and larger than it, at almost the same place, so it covers the egg
        // while active.
        var timer = new Image(spider, Skins.Well).Sized(176, 176).At(104, 6);
        Kit.Icon(timer, Icons.Timer, 80).At(0, 34);

        // As large as the card, so a press anywhere on it buys. The icon ends at 106 + 75 = 181,
        // about where the price column begins.
        var buy = Kit.Button(card, Skins.ButtonGreen, Size.X, Size.Y).Named("Buy haven");
        var shortfall = Kit.GreyWhenShort(buy);
        Kit.Icon(buy, Icons.Haven, 150).At(Anchor.Left, 106, 12);
        var offer = new Column(buy).Stretch(180, 0, 20, 20);
        return card.Add(
            new NestUI
            {
                ID = id,
                BuyButton = buy,
                Shortfall = shortfall,
                Prices = PriceBuilder.Build(offer, TextSize.Body),
                NestPart = owned,
                IconPart = spider,
                Background = medal,
                Icon = icon,
                RoundTimer = ring,
                TimerObject = timer,
                TimerText = Kit.Text(timer, TextSize.Body).At(0, -42).Sized(160, 70),
            }
        );
    }
}
