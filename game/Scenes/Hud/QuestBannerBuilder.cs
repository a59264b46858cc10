namespace Broodkeeper.Scenes;

/// <summary>The quest banner, under the counters.</summary>
public static class QuestBannerBuilder
{
    public static QuestDialog Build(GameAssets assets, Node parent)
    {
        var root = new Element(parent).Stretch().Named("Quest Banner");
        var banner = new Button(root, Skins.Plate).At(Anchor.Top, 0, -296).Sized(1060, 204);
        var medal = Kit.Icon(banner, Hue.Amber.Medal, 184).At(Anchor.Left, 106);
        var icon = Kit.Icon(medal, Icons.Question, 146);
        var bar = Kit.Bar(banner, Ink.Green, 800, 60).At(92, -48);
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
                    .At(92, 36)
                    .Sized(810, 100),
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
