/*
 * Fills the shared sliding frame with the evolution screen's content. The portrait and the card
 * with level, name and description go into the upper half, and a scroll view with the mutation
 * tree into the lower one. The tree builder fills the view's content and answers the rows that the
 * screen component works with.
 */
namespace Broodkeeper.Scenes;

/// <summary>The evolution screen: the player's present shape above, the tree below.</summary>
public static class EvolutionBuilder
{
    public static void Build(GameAssets assets, Node parent)
    {
        var frame = new GateFrame(parent, "EvolutionScreen", "EvolutionTitle", topHeight: 900);
        // Has no picture yet; the screen component gets its icon to fill.
        var portrait = new Showcase(frame.Header, null, Ink.Violet, side: 520).At(Anchor.Left, 360, -100);
        var card = new Image(frame.Header, Hue.Violet.Card).Sized(820, 560).At(Anchor.Right, -460, -100);
        var level = new Image(card, Hue.Amber.Tag).Sized(420, 104).At(Anchor.Top, 0, -8);

        // Sideways only: the tree builder widens the content to suit the longest line, while its
        // lines keep fixed heights.
        var view = new ScrollView(new Image(frame.Body, Skins.Well).Stretch(40, 10, 40, 10))
        {
            Horizontal = true,
            Vertical = false,
        };
        frame.Add(
            new EvolutionScreen
            {
                CanvasGroup = frame,
                ScreenManager = assets.Screens,
                Background = frame.Background,
                TopPart = frame.Top,
                BottomPart = frame.Bottom,
                CloseButton = frame.CloseButton,
                BackgroundButton = frame.BackgroundButton,
                BackButton = frame.BackButton,
                PlayerModel = assets.PlayerModel,
                Mutations = assets.Mutations,
                Portrait = portrait.Icon,
                LevelText = Kit.Text(level, TextSize.Body).Stretch(24, 4, 24, 12),
                MutationName = Kit.Text(card, TextSize.Title).Across(Anchor.Top, -130, 120, inset: 40),
                MutationDescription = Kit.Paragraph(card, TextSize.Body).Stretch(50, 200, 50, 50),
                ScrollRect = view.Stretch(14),
                MutationBranches = MutationTreeBuilder.Build(view.Content, assets.Mutations),
            }
        );
    }
}
