namespace Broodkeeper.Engine.UI;

/// <summary>A rounded rectangle with an optional rim.</summary>
public class Panel : Graphic
{
    public Panel(Node? parent, Color color)
        : base(parent) => (Color, CatchesPointer) = (color, true);

    public float Radius { get; set; } = 32;
    public float RimWidth { get; set; }
    public Color RimColor { get; set; } = Color.White;

    protected internal override void Paint(in Brush brush)
    {
        if (RimWidth > 0)
            brush.RoundedRect(Rect, Radius, RimColor.WithAlpha(RimColor.A * Alpha));
        brush.RoundedRect(Rect.Inset(RimWidth), MathF.Max(0, Radius - RimWidth), Color);
    }
}
