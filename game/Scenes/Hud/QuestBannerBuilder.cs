/*
 * Builds the quest plate and gives back the QuestDialog that sits on the stretched root. One
 * button serves as the dialog's rectangle, its click target and the image that blinks, so a change
 * to it touches all three. The text starts empty, and a question mark holds the icon's place.
 */
namespace Broodkeeper.Scenes;

/// <summary>The quest banner, under the counters.</summary>
public static class QuestBannerBuilder
{
    public static QuestDialog Build(GameAssets assets, Node parent)
    {
        var root = new Element(parent).Stretch().Named("Quest Banner");
        var banner = new Button(root, Skins.Plate).At(Anchor.Top, 0, -HudLayout.QuestLine).Sized(1120, 168);
        var medal = Kit.Icon(banner, Hue.Amber.Medal, 136).At(Anchor.Left, 88);
        var icon = Kit.Icon(medal, Icons.Question, 108);
        // The text fits between the medal and this block. The medal ends 88 + 68 = 156 units from
        // the left and the text starts at 176; this block begins 126 + 95 = 221 from the right and
        // the text stops at 236.
        var progress = new Element(banner).At(Anchor.Right, -126).Sized(190, 120);
        var bar = Kit.Bar(progress, Ink.Green, 190, 44).At(0, -32);
        bar.Additive = Color.Hex(0x1C1228);
        return root.Add(
            new QuestDialog
            {
                DialogsManager = assets.Dialogs,
                Stackable = false,
                DialogRectTransform = banner,
                Button = banner,
                BlinkImage = banner,
                Icon = icon,
                MainText = new Label(banner, "", 52) { Wrap = true, Align = Anchor.Left }.Stretch(176, 18, 236, 22),
                ProgressRect = progress,
                ProgressBar = bar.Filler,
                StepsText = Kit.Text(progress, 52).At(0, 28).Sized(200, 70),
                CheckImage = Kit.Icon(medal, Icons.Check, 144).At(10, -4),
                BlinkColor = Color.Hex(0x9A74C0),
                ProgressBarBlinkColor = Color.Hex(0xA0A0A0),
            }
        );
    }
}
