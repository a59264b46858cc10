/*
 * Lays a radially filled image over a track of the same size on a world canvas, and hands both to
 * the RadialSlider that it returns.
 */
namespace Broodkeeper.Scenes;

/// <summary>A progress ring over something in the world.</summary>
public static class RingBuilder
{
    /// <param name="side">In canvas units.</param>
    public static RadialSlider Build(Node parent, float side, Color color)
    {
        var canvas = new WorldCanvas(parent).Named("Ring");
        // Zero alpha keeps the ring unseen until something raises it, with the colour itself
        // already set.
        var clear = color.WithAlpha(0);
        var back = new Image(canvas, new Sprite("Hud/ring-track")) { Color = clear }.Sized(side);
        var filler = new Image(canvas, new Sprite("Hud/ring-fill"))
        {
            Color = clear,
            Fill = Fill.Radial,
            FillAmount = 0,
        }.Sized(side);
        return canvas.Add(new RadialSlider(filler, back));
    }
}
