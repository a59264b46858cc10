/*
 * Builds the loading canvas from back to front: sky, turning rays, the keeper with egg and
 * hatchling, title, tagline and bar. LoadingScreen is given the bar to drive, and the veil watches
 * the same bar, so its reaching 1 is what ends the screen.
 */
namespace Broodkeeper.Scenes;

/// <summary>The title picture: the brood's keeper and her eggs against the setting sun, over the loading bar.</summary>
public static class LoadingScreenBuilder
{
    private const float TitleSize = 212;

    public static void Build(Node parent)
    {
        // Order 100 places it above the cheat panel at 50 and below the debug console at 200.
        var canvas = new Canvas(parent) { Order = 100, CatchesPointer = true };
        new Image(canvas, new Sprite("Hud/dusk")).Stretch(-2);

        var rays = new Image(canvas, Skins.Rays) { Color = Ink.Bone.WithAlpha(0.35f) }
            .At(0, -175)
            .Sized(1700);
        // Each loop is one whole turn at even speed, so the restart cannot be seen.
        rays.TweenAngle(-360, 60).Ease(Ease.Linear).Loops(Tween.Forever);
        // The pivot at the bottom keeps her base in place while the tween squashes and stretches
        // her.
        var keeper = new Image(canvas, Portraits.Player(0, 4)) { Pivot = Anchor.Bottom }
            .At(0, -900)
            .Sized(1200);
        keeper
            .TweenScale(new Vector3(1.015f, 0.975f, 1), 0.8f)
            .Ease(Ease.InOutSine)
            .Loops(Tween.Forever, LoopMode.Yoyo);
        Kit.Icon(canvas, Icons.Egg, 230).At(-430, -790).Angle = 12;
        Kit.Icon(canvas, Icons.Hatchling, 270).At(400, -790).Angle = -6;

        BuildTitle(new Element(canvas) { Angle = 3 }.At(0, 760));
        Kit.Text(canvas, TextSize.Large).At(0, 500).Sized(1300, 90).Localized("LoadingTagline").Color = Ink.Bone;

        var bar = Kit.Bar(canvas, Ink.Green, 1100, 84).At(Anchor.Bottom, 0, 280);
        Kit.Paragraph(canvas).At(Anchor.Bottom, 0, 170).Sized(1100, 80).Localized("LoadingCaption");
        canvas.Add(new LoadingScreen { LoadingProgressBar = bar });
        Veil.FallWhen(canvas, () => bar.Value >= 1);
    }

    private static void BuildTitle(Element title)
    {
        // The title is drawn twice, the bright copy 10 higher than the dark one, whose lower edge
        // shows beneath it as thickness. Only the dark copy casts a shadow.
        Kit.Glow(title, Ink.Violet.WithAlpha(0.6f), 700).Sized(1900, 700);
        new Label(title, Game.Title, TitleSize) { Color = Color.Hex(0x4E9A1E), ShadowDrop = 20 }.At(0, -7);
        new Label(title, Game.Title, TitleSize)
        {
            Color = Color.Hex(0xBDFF5E),
            OutlineWidth = 0,
            ShadowDrop = 0,
        }.At(0, 3);
    }
}
