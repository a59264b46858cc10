/*
 * Lays out a full-screen choice between two mutation cards and passes both to the screen
 * component, whose buttons they become.
 */
namespace Broodkeeper.Scenes;

/// <summary>The screen on which the player picks one of two mutations.</summary>
public static class BranchChoiceBuilder
{
    public static void Build(GameAssets assets, Node parent)
    {
        var screen = new Group(parent).Stretch().Named("ChooseBranchScreen");
        // Catches the pointer, so a press beside the cards does not reach what lies behind the
        // screen.
        new Image(screen, Skins.Lair) { CatchesPointer = true }.Stretch();
        new Showcase(screen, Icons.Evolution, Ink.Green, side: 300).At(0, 880);
        new Ribbon(screen, 1100).At(0, 620).Title.Localized("BranchChoiceTitle");
        Kit.Text(screen, TextSize.Large).Localized("BranchChoiceHint").Across(Anchor.Center, 430, 100, inset: 80);
        Kit.Paragraph(screen).Localized("BranchChoiceNote").Across(Anchor.Center, -820, 160, inset: 200);
        screen.Add(
            new ChooseBranchScreen
            {
                CanvasGroup = screen,
                ScreenManager = assets.Screens,
                Buttons = [BuildChoice(screen, Hue.Teal, -370), BuildChoice(screen, Hue.Red, 370)],
            }
        );
    }

    /// <summary>
    /// With x at -370 and 370, cards 580 wide leave 160 between them. The tile's picture and the
    /// title start empty and go into the ChooseButton along with the card, which is itself the
    /// button.
    /// </summary>
    private static ChooseBranchScreen.ChooseButton BuildChoice(Node screen, Hue hue, float x)
    {
        var card = new Button(screen, hue.Card).Sized(580, 780).At(x, -170).Named("Branch");
        var tile = new Image(card, hue.Tile).Sized(510).At(Anchor.Top, 0, -292);
        var title = new Label(card, "", TextSize.Large) { Wrap = true }.Across(Anchor.Bottom, 128, 180, inset: 30);
        return new(new Image(tile).Stretch(6), title, card);
    }
}
