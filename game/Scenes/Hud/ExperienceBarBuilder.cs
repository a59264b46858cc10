namespace Broodkeeper.Scenes;

/// <summary>The player's portrait and level, with the experience bar running out from behind them.</summary>
public static class ExperienceBarBuilder
{
    /// <returns>The portrait, which opens the evolution screen.</returns>
    public static Button Build(GameAssets assets, Element parent)
    {
        var root = new Element(parent).At(Anchor.Bottom, 0, 130).Sized(880, 200);
        var bar = Kit.Bar(root, Ink.Gold, 660, 84).At(50, -20);
        var counter = Kit.Text(bar, TextSize.Body).Stretch(80, 0, 60, 4);
        var icon = Kit.Icon(root, Icons.Experience, 124).At(380, -14);

        var portrait = Kit.Button(root, Hue.Amber.Medal, 216, 216).At(-330, 10);
        var spider = Kit.Icon(portrait, Icons.Spider, 216).At(0, 6);
        var level = new Badge(portrait, Hue.Violet, 96).At(Anchor.BottomRight, -24, 26);
        root.Add(
            new ExperienceBar
            {
                Mutations = assets.Mutations,
                ExperienceHeader = level.Count,
                Bar = bar,
                Counter = counter,
                SpiderIcon = spider,
                ExperienceIcon = icon,
            }
        );
        return portrait;
    }
}
