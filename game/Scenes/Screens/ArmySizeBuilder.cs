/*
 * Assembles the dialog that sells army places, either for a price or for a video. The frame gives
 * the panel and the closing parts, the showcase and the well carry the two counts, and a row at
 * the bottom holds the buttons. The finished pieces go to the dialog component.
 */
namespace Broodkeeper.Scenes;

/// <summary>The dialog that sells army places.</summary>
public static class ArmySizeBuilder
{
    public static void Build(GameAssets assets, Node parent)
    {
        var frame = new DialogFrame(parent, "BuyArmyPlaceDialog", "ArmySizeTitle", 1240, 1280);
        var panel = frame.Panel;
        Kit.Paragraph(panel).Localized("ArmySizeHint").Across(Anchor.Top, -220, 150, inset: 110);
        var showcase = new Showcase(panel, Icons.House, Ink.Violet).At(0, 70);
        var places = new Image(panel, Skins.Well).Sized(420, 130).At(0, -230);

        // The row takes its children in the order they are made: the buy button here, then the
        // video button inside the initializer below. With the gap they need 500 + 40 + 500 = 1040
        // of the panel's 1240.
        var buttons = new Row(panel, 40).Across(Anchor.Bottom, 180, Kit.ButtonHeight);
        var buy = Kit.Button(buttons, Skins.ButtonGreen, 500).Named("Buy");
        frame.Add(
            new BuyArmyPlaceDialog
            {
                DialogsManager = assets.Dialogs,
                AnalyticsWrapper = assets.Analytics,
                DialogRectTransform = frame.Panel,
                Background = frame.Background,
                BackgroundButton = frame.BackgroundButton,
                CloseButton = frame.AddCloseButton(),
                Video = new VideoRequest(assets.RewardAds),
                ArmyController = assets.Army,
                PlayerUpgrades = assets.Upgrades,
                House = showcase.Icon,
                MaxPlaceText = new Amount(places, Icons.Spider, TextSize.Large).Count,
                PlaceText = showcase.AddCount(),
                BuyButton = buy,
                Shortfall = Kit.GreyWhenShort(buy),
                Prices = PriceBuilder.Build(Kit.Face(buy), TextSize.Large),
                AdButton = Kit.VideoButton(buttons, assets.RewardAds, "ForFree", 500).Named("Video"),
            }
        );
    }
}
