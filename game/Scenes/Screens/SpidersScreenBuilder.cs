/*
 * Builds the screen's frame with an empty scrolling list, and gives ArachnariumScreen the
 * functions that fill it. CreateGroup adds a group to the list, and the card functions come from
 * SpiderCardBuilder and take their parent as an argument. A group's Container is the column inside
 * its Block, which sizes itself around the cards put there.
 */
namespace Broodkeeper.Scenes;

/// <summary>The spiders screen: a scrolling list of the army's groups.</summary>
public static class SpidersScreenBuilder
{
    private const float Header = 150;
    private const float Gap = 18;

    public static void Build(GameAssets assets, Node parent, EventPopUpText popUpText)
    {
        var frame = new GateFrame(parent, "ArachnariumScreen", "SpidersTitle", topHeight: 240);
        var view = new ScrollView(frame.Body).Stretch();
        var list = view.List(spacing: 36, padding: 10);
        // Nothing is added to the list at this point. CreateGroup holds on to it, so each call
        // appends another group.
        frame.Add(
            new ArachnariumScreen
            {
                CanvasGroup = frame,
                ScreenManager = assets.Screens,
                Background = frame.Background,
                TopPart = frame.Top,
                BottomPart = frame.Bottom,
                CloseButton = frame.CloseButton,
                BackgroundButton = frame.BackgroundButton,
                BackButton = frame.BackButton,
                SpidersPrices = assets.SpidersPrices,
                DialogsManager = assets.Dialogs,
                EventsManager = assets.Events,
                AnalyticsWrapper = assets.Analytics,
                ArmyController = assets.Army,
                ScrollRect = view,
                CreateGroup = () => BuildGroup(list),
                CreateCard = SpiderCardBuilder.Build,
                CreatePlaceholder = SpiderCardBuilder.BuildPlaceholder,
                PopupText = popUpText,
            }
        );
    }

    private static SpidersGroup BuildGroup(Node list)
    {
        var block = new Block(list);
        // The line and the tag share the centre height of -78, and the line is created first so
        // that the tag interrupts it. The tag's lower edge is at 78 + 55 = 133, within the Header
        // of 150.
        var line = new Image(block).Across(Anchor.Top, -78, 20, inset: 40);
        var tag = new Image(block).Sized(620, 110).At(Anchor.Top, 0, -78);
        return new SpidersGroup
        {
            Background = block,
            Line = line,
            TitleBackground = tag,
            Title = Kit.Text(tag, TextSize.Large).Stretch(30, 4, 30, 12),
            Container = block.Cards,
        };
    }

    /// <summary>A group's background, as high as the cards that it shows.</summary>
    private sealed class Block : Image
    {
        private const float Margin = 30;

        public Block(Node list)
            : base(list) =>
            Cards = new Column(this, Gap) { FitContent = true, Pivot = Anchor.Top }.At(Anchor.Top, 0, -Header);

        public Column Cards { get; }

        /// <summary>
        /// The column has to be arranged first, because its height is read right after. Three full
        /// cards give 3 * 420 + 2 * 18 = 1296, so the block becomes 150 + 1296 + 30 = 1476 high.
        /// </summary>
        public override void Arrange()
        {
            Cards.Arrange();
            this.Sized(SpiderCardBuilder.Width + 2 * Margin, Header + Cards.Size.Y + Margin);
        }
    }
}
