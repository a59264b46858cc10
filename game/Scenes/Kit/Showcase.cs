/*
 * Stacks rays, a glow and the picture in that order, so that the picture lies in front, and leaves
 * a small behaviour on the rays to turn them.
 */
namespace Broodkeeper.Scenes;

/// <summary>A large picture in front of slowly turning rays.</summary>
public sealed class Showcase : Element
{
    private const float DegreesPerSecond = 12;

    public Showcase(Node parent, Sprite? sprite, Color light, float side = 380)
        : base(parent)
    {
        Size = new Vector2(side);
        // Sizes follow the picture: at the default 380 the rays are 722 across and the glow 570,
        // so the rays show beyond the glow.
        var rays = new Image(this, Skins.Rays) { Color = light.WithAlpha(0.55f) }.Sized(side * 1.9f);
        rays.Add(new Turning(rays));
        Kit.Glow(this, light.WithAlpha(0.7f), side * 1.5f);
        Icon = Kit.Icon(this, sprite, side);
    }

    public Image Icon { get; }

    /// <summary>A number on the picture's lower right corner.</summary>
    public Label AddCount() => new Label(this, "", TextSize.Huge) { Color = Ink.Gold }.At(Anchor.BottomRight, -10, 70);

    private sealed class Turning(Element rays) : Behaviour
    {
        /// <summary>
        /// Goes by real time, not game time, and makes a full turn in 360 / 12 = 30 seconds.
        /// </summary>
        protected override void Update() => rays.Angle += DegreesPerSecond * Time.RealDeltaTime;
    }
}
