namespace Broodkeeper.Scenes;

/// <summary>The quest banner, under the counters.</summary>
public static class QuestBannerBuilder
{
    public static QuestDialog Build(GameAssets assets, Node parent)
    {
        var root = new Element(parent).Stretch().Named("Quest Banner");
        var banner = new Button(root, Skins.Plate).At(Anchor.Top, 0, -322).Sized(1060, 232);
        var medal = Kit.Icon(banner, Hue.Amber.Medal, 188).At(Anchor.Left, 116);
        var icon = Kit.Icon(medal, Icons.Question, 146);
        var bar = Kit.Bar(banner, Ink.Green, 790, 60).At(98, -62);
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
                MainText = new Label(banner, "", 62) { Wrap = true }
                    .At(98, 34)
                    .Sized(800, 108),
                ProgressRect = bar,
                ProgressBar = bar.Filler,
                StepsText = Kit.Text(bar, 46).At(0, 2),
                CheckImage = Kit.Icon(medal, Icons.Check, 190).At(14, -4),
                BlinkColor = Color.Hex(0x9A74C0),
                ProgressBarBlinkColor = Color.Hex(0xA0A0A0),
            }
        );
    }
}
