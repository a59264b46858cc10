/*
 * Assembles the dialog that gives mutagen for watching a video, along with the text for when there
 * is no video. The dialog component receives the two as separate parts.
 */
namespace Broodkeeper.Scenes;

/// <summary>The dialog that offers mutagen for a video.</summary>
public static class MutagenDialogBuilder
{
    public static void Build(GameAssets assets, Node parent)
    {
        var frame = new DialogFrame(parent, "BuyMutagenDialog", "MutagenTitle", 1240, 1180);
        var panel = frame.Panel;
        Kit.Paragraph(panel).Localized("MutagenHint").Across(Anchor.Top, -220, 150, inset: 110);
        new Showcase(panel, Icons.MutagenPile, Ink.Green).At(0, 10);

        // Groups the count and the video button, so that switching this one element shows or hides
        // both. The "NoVideoNow" text hangs on the panel instead, because it has to stay visible
        // without the offer; it shares the button's height of 180, so the two parts are not meant
        // to show together.
        var offer = new Element(panel).Stretch();
        var count = new Label(offer, "", TextSize.Huge) { Color = Ink.Gold }.At(170, -120);
        frame.Add(
            new BuyMutagenDialog
            {
                DialogsManager = assets.Dialogs,
                AnalyticsWrapper = assets.Analytics,
                DialogRectTransform = frame.Panel,
                Background = frame.Background,
                BackgroundButton = frame.BackgroundButton,
                CloseButton = frame.AddCloseButton(),
                Video = new VideoRequest(assets.RewardAds),
                MutagenAdShop = assets.RewardAds.MutagenAdShop,
                AdPart = offer,
                AdCount = count,
                AdButton = Kit.VideoButton(offer, assets.RewardAds, "ForFree", 560)
                    .At(Anchor.Bottom, 0, 180)
                    .Named("Video"),
                NoAdPart = Kit.Paragraph(panel).Localized("NoVideoNow").Across(Anchor.Bottom, 180, 150, inset: 110),
            }
        );
    }
}
