/*
 * Layers a dim sheet, an overwide band and a group that holds the prize, then gives them to a
 * RewardDialog on the root, with the group kept apart from the sheet and band so that it can move
 * without them.
 */
namespace Broodkeeper.Scenes;

/// <summary>The reward dialog: a band of violet across the screen, with the prize on turning rays.</summary>
public static class RewardDialogBuilder
{
    public static void Build(GameAssets assets, Node parent)
    {
        var root = new Element(parent) { CatchesPointer = true }
            .Stretch()
            .Named("RewardDialog");
        var background = new Image(root) { Color = Ink.Dim.WithAlpha(0.84f) }.Stretch();
        // Overhangs the viewport by 120 units a side, more than the panel's border of 104, so the
        // side rims stay out of view.
        var band = new Image(root, Skins.Panel).Sized(Viewport.Width + 240, 1060);
        // This holder still reaches 120 - 90 = 30 units past the viewport, so an inset of 30 hangs
        // the webs exactly at its edges.
        Kit.Cobwebs(new Element(band).Stretch(90, 0, 90, 0), side: 420, inset: 30);

        // Already stands at (0, 100), the second point given in Parts; the first lies one band
        // width to the left.
        var group = new Group(root).At(0, 100);
        var rays = new Image(group, Skins.Rays) { Color = Ink.Gold.WithAlpha(0.75f) }.Sized(1240);
        var glow = new Image(group, Skins.Glow).Sized(900);
        var icon = Kit.Icon(group, Icons.Gift, 560).At(0, 30);
        // A bare holder goes into Parts, while the press effect sits on the button inside it, so
        // the two do not act on one node.
        var ok = new Element(group).At(0, -700);
        root.Add(
            new RewardDialog
            {
                DialogsManager = assets.Dialogs,
                AnalyticsWrapper = assets.Analytics,
                Parts = new(background, band, new(-band.Size.X, 100), new(0, 100), group, rays, [icon, ok]),
                Title = new Ribbon(group, 1240).At(0, 520).Title,
                Icon = icon,
                Glow = glow,
                Count = Kit.Text(group, TextSize.Huge).At(0, -360).Sized(1240, 150),
                OkButton = Kit.TextButton(ok, Skins.ButtonGreen, "RewardOk", 560),
            }
        );
    }
}
