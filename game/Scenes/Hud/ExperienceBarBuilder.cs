/*
 * Builds the experience bar with its portrait, level badge and icon, and attaches the
 * ExperienceBar component that drives them. The caller gets only the portrait, and wires up its
 * click.
 */
namespace Broodkeeper.Scenes;

/// <summary>The player's portrait and level, with the experience bar running out from behind them.</summary>
public static class ExperienceBarBuilder
{
    /// <returns>The portrait, which opens the evolution screen.</returns>
    public static Button Build(GameAssets assets, Element parent)
    {
        var root = new Element(parent).At(Anchor.Bottom, 0, HudLayout.DockLine).Sized(690, 180);
        var bar = Kit.Bar(root, Ink.Gold, 444, 72).At(50, -10);
        var counter = Kit.Text(bar, 48).Stretch(30, 0, 30, 4);
        var icon = Kit.Icon(root, Icons.Experience, 100).At(292, -6);

        // Made after the bar so as to cover its left end: the bar starts at 50 - 222 = -172, while
        // the portrait reaches -246 + 88 = -158.
        var portrait = Kit.Button(root, Hue.Amber.Medal, 176, 176).At(-246, 4);
        var spider = Kit.Icon(portrait, Icons.Spider, 172).At(0, 6);
        var level = new Badge(portrait, Hue.Violet, 80).At(Anchor.BottomRight, -20, 18);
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
