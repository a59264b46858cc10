/*
 * Paints its rectangle in the inherited colour with one brush call; the constructor also turns on
 * CatchesPointer.
 */
namespace Broodkeeper.Engine.UI;

/// <summary>A rounded rectangle.</summary>
public class Panel : Graphic
{
    public Panel(Node? parent, Color color)
        : base(parent) => (Color, CatchesPointer) = (color, true);

    public float Radius { get; set; } = 32;

    protected internal override void Paint(in Brush brush) => brush.RoundedRect(Rect, Radius, Color);
}
