namespace Broodkeeper.UI;

/// <summary>A health bar in one element, because a siege shows hundreds.</summary>
public sealed class HealthBar : Element
{
    private const float Rim = 5;
    private static readonly Color Plum = Color.Hex(0x24102F);
    private static readonly Color Cream = Color.Hex(0xFFD98C);

    public HealthBar(Node parent)
        : base(parent) => this.Named("Health Bar").Sized(124, 28).Hidden();

    public float Max { get; set; } = 1;
    public float Value { get; set; }
    public Color FillColor { get; set; } = Color.Green;

    /// <summary>Tints the empty part.</summary>
    public Color BackColor { get; set; } = Color.Black;

    protected override void Paint(in Brush brush)
    {
        var frame = Rect;
        if (!brush.Reaches(frame))
            return;

        var well = frame.Inset(Rim);
        var radius = well.Height / 2;
        brush.RoundedRect(frame, radius + Rim, Plum);
        if (BackColor != Color.Black)
            brush.RoundedRect(well, radius, Color.Lerp(Plum, BackColor, 0.25f));

        // Signal colours are warmed to sit in the storybook palette.
        var fill = well with
        {
            Max = well.PointAt(new(Maths.InverseLerp(0, Max, Value), 1)),
        };
        brush.RoundedRect(fill, radius, Color.Lerp(FillColor, Cream, 0.36f) * 0.94f);
    }
}
