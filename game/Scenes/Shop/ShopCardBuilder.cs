/*
 * Builds a small and a wide card from the same base. BuildCard makes the button, plate, picture,
 * name and foot, the public method adds what its kind needs, and Finish adds the notice and wires
 * everything into a ShopProductView. Card carries the parts between these steps. ShopCatalogue
 * stores the two public methods as factories, so a card is made for whatever row is passed in.
 */
namespace Broodkeeper.Scenes;

/// <summary>The cards of the shop's offers. The whole card is the button; its foot shows the cost.</summary>
public static class ShopCardBuilder
{
    public const float Height = 524;

    private const float FootHeight = 130;

    /// <summary>One of three in a row, for an offer with one reward.</summary>
    public static ShopProductView BuildSmall(Node row)
    {
        // Two gaps separate three cards, so each is (1300 - 40) / 3 = 420 wide.
        var card = BuildCard(row, (ShopBuilder.InnerWidth - 2 * ShopBuilder.Gap) / 3, pictureX: 0);
        var quantity = new Label(card.Button, "", TextSize.Title) { Align = Anchor.Right, Color = Ink.Gold };
        return Finish(card, quantity.Across(Anchor.Bottom, FootHeight + 66, 110, inset: 40));
    }

    /// <summary>A row to itself, for a bundle that is on offer for a limited time.</summary>
    public static ShopProductView BuildWide(Node row)
    {
        // The picture moves left to make room for the rewards. It ends at -440 + 130 = -310 from
        // the centre, and the rewards begin at 190 - 400 = -210.
        var card = BuildCard(row, ShopBuilder.InnerWidth, pictureX: -440);
        // Three reward tiles need 3 * 240 + 2 * 24 = 768 of the 800. A fourth would not fit.
        var rewards = new Row(card.Button, 24).Sized(800, 240).At(190, 26);
        var timer = new Amount(card.Button, Icons.Timer, TextSize.Small).At(Anchor.TopRight, -170, -68);
        // Replaces the place that BuildCard gave the name. The larger inset keeps the title clear
        // of the timer in the corner.
        card.Name.Across(Anchor.Top, -68, 90, inset: 320).FontSize = TextSize.Large;
        // The function is passed on uncalled; each call appends one tile to this card's rewards.
        return Finish(card, timeLeft: timer.Count, reward: () => BuildReward(rewards));
    }

    private static Card BuildCard(Node row, float width, float pictureX)
    {
        var button = Kit.Pressable(new Button(row).Sized(width, Height));
        var plate = new ShopPlate(button).Stretch();
        Kit.Glow(plate, Color.White.WithAlpha(0.45f), 400).At(pictureX, 26);
        // The lip is centred at 6 + 65 = 71, so it fills the card from 6 to 136 above the bottom.
        // The foot inside it leaves the lowest 16 uncovered, which show as the shadow.
        var lip = new Image(plate, Skins.Foot).Across(Anchor.Bottom, 6 + FootHeight / 2, FootHeight, inset: 6);
        var foot = new Image(lip, Skins.Foot).Stretch(0, 0, 0, 16);
        var name = Kit.Text(plate, TextSize.Body).Across(Anchor.Top, -66, 80, inset: 26);
        var price = new Label(foot, "", TextSize.Body + 6) { Sprites = [Icons.Video] }.Stretch(20, 4, 20, 4);
        var panel = new ShopPanelView(plate.Face, plate.Rim, name)
        {
            BottomPortionImage = foot,
            BottomShadowImage = lip,
            SecondaryText = price,
        };
        return new Card(button, name, Kit.Icon(plate, null, 260).At(pictureX, 26), price, panel);
    }

    /// <summary>
    /// The optional parts tell the kinds apart: a small card passes only the quantity, a wide one
    /// the timer and the reward function. The others reach the view as null.
    /// </summary>
    private static ShopProductView Finish(
        Card card,
        Label? quantity = null,
        Label? timeLeft = null,
        Func<ShopProductRewardView>? reward = null
    )
    {
        // Created after the card's other content so that it can cover it. Its lower inset of 142
        // ends it 6 above the foot, which leaves the price in sight.
        var notice = new Notice(card.Button).Stretch(22, 110, 22, FootHeight + 12).Hidden();
        var noticeText = Kit.Paragraph(new Image(notice, Skins.Well).Stretch(), TextSize.Small).Stretch(24);
        // LimitationView sits on the price label and writes to that same label, so ProductPrice
        // and the limitation share one text.
        return card.Button.Add(
            new ShopProductView
            {
                PurchaseButton = card.Button,
                ProductName = card.Name,
                ProductImage = card.Picture,
                ProductPrice = card.Price,
                ShopPanelView = card.Panel,
                Notice = notice,
                NoticeText = noticeText,
                ProductSingleQuantityText = quantity,
                ProductRewardInfoPrefab = reward,
                TimeLeftText = timeLeft,
                LimitationView = card.Price.Add(new ShopProductLimitationView(card.Price)),
            }
        );
    }

    private static ShopProductRewardView BuildReward(Node rewards)
    {
        var tile = new Image(rewards, Skins.Box) { Color = Ink.Outline.WithAlpha(0.35f) }.Sized(240);
        var icon = Kit.Icon(tile, null, 160).At(0, 22);
        return tile.Add(new ShopProductRewardView(icon, Kit.Text(tile, TextSize.Large).Across(Anchor.Bottom, 48, 90)));
    }

    private sealed record Card(Button Button, Label Name, Image Picture, Label Price, ShopPanelView Panel);
}
