/*
 * Builds the dialog with an empty list and hands UpgradesDialog the function that adds a row. Each
 * call of AddRow builds one card and then resizes the panel to suit the number of rows, up to
 * MaxHeight. A row holds the upgrade's texts on the left and, on the right, a buy button and a
 * video button in the same place. The height is worked out from the constants and not measured, so
 * they must match what BuildRow makes.
 */
namespace Broodkeeper.Scenes;

/// <summary>The upgrades dialog, which grows with its rows until it has to scroll.</summary>
public static class UpgradesBuilder
{
    private const float Width = 1400;
    private const float MaxHeight = 2000;
    private const float Header = 150;
    private const float Footer = 70;
    private const float RowHeight = 236;
    private const float Gap = 16;
    private const float ButtonWidth = 420;
    /// <summary>
    /// The width left for the values: 1400 - 110 is the card's width, 230 the space before the
    /// text, and 420 + 44 the button with its margins. That makes 596.
    /// </summary>
    private const float ValuesWidth = Width - 110 - 230 - ButtonWidth - 44;

    public static void Build(GameAssets assets, Node parent)
    {
        // The panel starts at its full height and takes its fitted size with the first row.
        var frame = new DialogFrame(parent, "UpgradesDialog", "UpgradesTitle", Width, MaxHeight);
        frame.Panel.At(0, -60);
        var list = new ScrollView(frame.Panel).Stretch(50, Header, 50, Footer).List(Gap);
        frame.Add(
            new UpgradesDialog
            {
                DialogsManager = assets.Dialogs,
                AnalyticsWrapper = assets.Analytics,
                DialogRectTransform = frame.Panel,
                Background = frame.Background,
                BackgroundButton = frame.BackgroundButton,
                CloseButton = frame.AddCloseButton(),
                PlayerModel = assets.PlayerModel,
                PlayerUpgrades = assets.Upgrades,
                Video = new VideoRequest(assets.RewardAds),
                UpgradesCountPerAd = assets.RewardAds.UpgradesCountPerAd,
                CreateItem = AddRow,
            }
        );

        // A local function, as it needs the list and the panel as well as the assets.
        UpgradeItem AddRow()
        {
            var row = BuildRow(assets, list);
            // The new row is already a child of the list, so the count includes it. One row gives
            // 150 + 252 - 16 + 70 = 456. Seven give 1968 and still fit; eight would need 2220, so
            // the panel stops at 2000 and the list scrolls.
            frame.Panel.Sized(
                Width,
                MathF.Min(MaxHeight, Header + list.Children.Count * (RowHeight + Gap) - Gap + Footer)
            );
            return row;
        }
    }

    private static UpgradeItem BuildRow(GameAssets assets, Node list)
    {
        var card = new Image(list, Hue.Violet.Card).Sized(Width - 110, RowHeight).Named("Upgrade");
        var tile = new Image(card, Skins.Well).Sized(176).At(Anchor.Left, 116, 4);
        var title = new Label(card, "", TextSize.Body) { Align = Anchor.Left }.Stretch(230, 28, ButtonWidth + 44, 116);
        var values = new Row(card, 24) { Align = Anchor.Left }.Stretch(230, 104, ButtonWidth + 44, 30);

        // Both buttons go through Place and cover the same spot, and neither is hidden here.
        // UpgradeItem receives both.
        var buy = Place(Kit.Button(card, Skins.ButtonGreen, ButtonWidth)).Named("Buy");
        var prices = PriceBuilder.Build(Kit.Face(buy), TextSize.Body + 6);
        // In DescriptionText, sprite 0 is the only entry of Sprites. Drawn replaces each ">" in
        // the text, so a text with markup tags of its own would be broken by it. TimeUnit may take
        // 596 - 280 = 316 before it wraps, which keeps 280 for the values and the gap.
        return card.Add(
            new UpgradeItem
            {
                Icon = Kit.Icon(tile, null, 146),
                TitleText = title,
                // "8>6" is set with the sign as an arrow, so that the two values read apart.
                DescriptionText = new Label(values, "", TextSize.Large)
                {
                    HugsText = true,
                    Color = Ink.Green,
                    Sprites = [Icons.ArrowRight],
                    Drawn = text => text.Replace(">", "<sprite=0>"),
                },
                TimeUnit = new Label(values, "", TextSize.Small + 8)
                {
                    HugsText = true,
                    HugLimit = ValuesWidth - 280,
                    Wrap = true,
                    Align = Anchor.Left,
                    Color = Ink.Soft,
                }.Localized("TenthsOfASecond"),
                UpgradePriceButton = new UpgradePriceButton(buy, prices, Kit.Caption(buy).Localized("UpgradeMax")),
                AdButton = Place(Kit.VideoButton(card, assets.RewardAds, "ForFree", ButtonWidth)).Named("Video"),
                BlinkImage = card,
                BlinkColor = Ink.Flash,
            }
        );

        static Button Place(Button button) => button.At(Anchor.Right, -ButtonWidth / 2 - 26, 2);
    }
}
