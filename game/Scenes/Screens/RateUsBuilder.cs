/*
 * Lays out a portrait, five stars, a message and two buttons in a DialogFrame, then adds a
 * RateUsDialog that receives the finished parts. The link it prompts for is loaded from the
 * settings data at build time.
 */
namespace Broodkeeper.Scenes;

/// <summary>The dialog that asks for a rating.</summary>
public static class RateUsBuilder
{
    public static void Build(GameAssets assets, Node parent)
    {
        var frame = new DialogFrame(parent, "RateUsDialog", "RateUsTitle", 1240, 1280);
        var panel = frame.Panel;
        new Showcase(panel, Portraits.Player(0, 2), Ink.Gold, side: 440).At(0, 270);
        // The stars form a shallow arc around the middle one. Star 0 is upright, 190 wide, at (0,
        // -44); star 2 is turned by -18, 162 wide, at (360, 4), since 12 * 4 - 44 = 4.
        for (var star = -2; star <= 2; star++)
            new Image(panel, Icons.Star) { Angle = -9 * star }
                .Sized(190 - 14 * Math.Abs(star))
                .At(180 * star, 12 * star * star - 44);
        Kit.Paragraph(panel).Localized("RateUsMessage").Across(Anchor.Center, -230, 170, inset: 110);

        var buttons = new Row(panel, 40).Across(Anchor.Bottom, 180, Kit.ButtonHeight);
        frame.Add(
            new RateUsDialog
            {
                DialogsManager = assets.Dialogs,
                AnalyticsWrapper = assets.Analytics,
                DialogRectTransform = frame.Panel,
                Background = frame.Background,
                BackgroundButton = frame.BackgroundButton,
                CloseButton = frame.AddCloseButton(),
                RatingPrompt = Content.Load<RatingLink>("Data/Settings/Rating.json"),
                ButtonLater = Kit.TextButton(buttons, Skins.ButtonViolet, "RateUsLater", 480).Named("Later"),
                ButtonRate = Kit.TextButton(buttons, Skins.ButtonGreen, "RateUsRate", 480).Named("Rate"),
            }
        );
    }
}
