/*
 * Builds the shop dialog on the overlay and its opening button on the game screen, and returns
 * only the button's widget. The dialog starts without sections: BuildSection is the factory that
 * ShopCatalogue stores in its section data, and the rows it makes are where the product cards go.
 * Fit follows the height of the section list and resizes the panel as sections come and go.
 * InnerWidth and Gap are public because ShopCardBuilder derives its card widths from them.
 */
namespace Broodkeeper.Scenes;

/// <summary>The shop's dialog, and the button on the game screen that opens it.</summary>
public static class ShopBuilder
{
    public const float InnerWidth = 1300;
    public const float Gap = 20;

    /// <summary>
    /// With three small cards to a row, a section has room for nine.
    /// </summary>
    private const int RowsInSection = 3;
    private const float MaxHeight = 2380;
    private const float Header = 276;
    private const float Footer = 80;

    public static OpenShopButtonWidget Build(GameAssets assets, Hud hud, QuestManager quests)
    {
        BuildDialog(assets, hud.Overlay);

        var widget = new Group(hud.GameScreen.Panel).At(Anchor.TopRight, -104, -HudLayout.QuestLine);
        var button = Kit.Button(widget, Skins.ButtonGold, 156, 156).Named("Shop");
        Kit.Icon(button, Icons.Shop, 112).At(0, 8);
        return widget.Add(
            new OpenShopButtonWidget
            {
                RootTransform = widget,
                CanvasGroup = widget,
                Button = button,
                DialogsManager = assets.Dialogs,
                QuestManager = quests,
                PurchasesWrapper = assets.Shop,
            }
        );
    }

    /// <summary>
    /// The column starts with no height and grows with its content. The rows are created at once,
    /// under the title bar, and reach the view from top to bottom.
    /// </summary>
    public static ShopSectionView BuildSection(Node list)
    {
        var section = new Column(list, Gap) { FitContent = true }.Sized(InnerWidth, 0);
        var bar = new ShopPlate(section).Sized(InnerWidth, 104);
        var title = Kit.Text(bar, TextSize.Body).Stretch(30, 4, 30, 8);
        return section.Add(
            new ShopSectionView
            {
                SectionTitle = new ShopSectionTitleView(title, new ShopPanelView(bar.Face, bar.Rim, title)),
                ProductsContainers =
                [
                    .. Enumerable
                        .Range(0, RowsInSection)
                        .Select(_ => new Row(section, Gap).Sized(InnerWidth, ShopCardBuilder.Height)),
                ],
            }
        );
    }

    /// <summary>It has counters of its own, and so lies over the HUD's.</summary>
    private static void BuildDialog(GameAssets assets, Node overlay)
    {
        var frame = new DialogFrame(overlay, "ShopDialog", "ShopTitle", InnerWidth + 130, MaxHeight);
        // Moves the dialog before the overlay's other children, so that they stay in front of it.
        frame.SetSiblingIndex(0);
        var panel = frame.Panel.At(0, -90);
        // The counters are centred 196 below the top and 110 high, so they end at 251, above the
        // Header of 276 where the offers begin.
        var counters = new Row(panel, 40).Across(Anchor.Top, -196, 110);
        var offers = new Group(panel).Stretch(50, Header, 50, Footer);
        var view = new ScrollView(offers).Stretch();
        var sections = view.List(spacing: 32);
        // Fit needs both the panel and the list, so it is added after the list exists.
        panel.Add(new Fit(panel, sections));
        frame.Add(
            new ShopDialog
            {
                DialogsManager = assets.Dialogs,
                AnalyticsWrapper = assets.Analytics,
                DialogRectTransform = panel,
                Background = frame.Background,
                BackgroundButton = frame.BackgroundButton,
                CloseButton = frame.AddCloseButton(),
                EventsManager = assets.Events,
                PurchasesWrapper = assets.Shop,
                Offers = offers,
                ScrollRect = view,
                SectionContainer = sections,
                MeatCounter = Counter(Icons.Meat),
                MutagenCounter = Counter(Icons.Mutagen),
                RvTicketCounter = Counter(Icons.Ticket),
            }
        );

        // Each call appends a plate to the row, so the order in the initializer above is the order
        // on screen: meat, mutagen, tickets.
        ShopCounter Counter(Sprite icon) => new(new CounterPlate(counters, icon, 340).Text);
    }

    /// <summary>Keeps the panel no higher than the sections that are on offer.</summary>
    private sealed class Fit(Element panel, Element sections) : Behaviour
    {
        /// <summary>
        /// The list's height can change at any time, so it is read again on each late update. A
        /// list of 1000 gives 276 + 1000 + 80 = 1356; from 2024 on the panel stays at 2380 and the
        /// offers scroll. Only the height is replaced.
        /// </summary>
        protected override void LateUpdate() =>
            panel.Size = panel.Size with { Y = MathF.Min(MaxHeight, Header + sections.Size.Y + Footer) };
    }
}
