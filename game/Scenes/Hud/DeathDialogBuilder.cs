/*
 * Lays out the death dialog inside a DialogFrame and hands the pieces to a DeathDialog component
 * on that frame. The level bar carries three fills of one size, stacked so that the component can
 * drive each by itself. Below it are the video button for reviving and the button for giving up.
 */
namespace Broodkeeper.Scenes;

/// <summary>The dialog of the player's death.</summary>
public static class DeathDialogBuilder
{
    public static void Build(GameAssets assets, Node parent)
    {
        var frame = new DialogFrame(parent, "DeathDialog", "DeathTitle", 1200, 1420);
        var panel = frame.Panel;
        Kit.Glow(panel, Ink.Red.WithAlpha(0.7f), 760).At(0, 350);
        Kit.Icon(panel, Icons.Experience, 380).At(0, 350).Angle = 8;
        Kit.Paragraph(panel).At(0, 70).Sized(960, 140).Localized("DeathCost");

        // Later children are painted over earlier ones: the bar's own filler lies lowest, then
        // red, then gold.
        var bar = Kit.Bar(panel, Ink.Red * 0.45f, 840, 88).At(50, -100);
        var blinking = Over(bar, Ink.Red);
        var kept = Over(bar, Ink.Gold);
        var level = new Badge(panel, Hue.Violet, 140).At(-410, -100);

        // The wrapper carries the position and the button sits at its centre; the dialog receives
        // both.
        var giveUp = new Element(panel).At(0, -530);
        frame.Add(
            new DeathDialog
            {
                DialogsManager = assets.Dialogs,
                AnalyticsWrapper = assets.Analytics,
                PlayerMutations = assets.Mutations,
                RewardAdsWrapper = assets.RewardAds,
                DialogRectTransform = panel,
                Background = frame.Background,
                LevelNumber = level.Count,
                ProgressFull = bar.Filler,
                ProgressFullRed = blinking,
                ProgressLost = kept,
                SaveButton = Kit.VideoButton(panel, assets.RewardAds, "DeathRevive", 760).At(0, -325),
                LooseButtonTransform = giveUp,
                LooseButton = Kit.TextButton(giveUp, Skins.ButtonViolet, "DeathGiveUp", 760),
            }
        );
    }

    /// <summary>
    /// Copies the filler's size once, so a later resize of the filler does not reach the overlay.
    /// </summary>
    private static Image Over(Slider bar, Color color) =>
        new Image(bar, Skins.BarFill) { Color = color }.Sized(bar.Filler.Size.X, bar.Filler.Size.Y);
}
