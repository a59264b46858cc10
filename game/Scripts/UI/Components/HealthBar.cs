namespace Broodkeeper.UI;

/// <summary>A health bar in one element, because a siege shows hundreds.</summary>
public sealed class HealthBar : Element
{
    private const float Rim = 5;
    private static readonly Color Plum = Color.Hex(0x24102F);
    private static readonly Color Cream = Color.Hex(0xFFD98C);

    private Vector2 _lift;
    private long _placedIn = -1;

    public HealthBar(Node parent)
        : base(parent) => this.Named("Health Bar").Sized(124, 28).Hidden();

    public float Max { get; set; } = 1;
    public float Value { get; set; }
    public Color FillColor { get; set; } = Color.Green;

    /// <summary>Tints the empty part.</summary>
    public Color BackColor { get; set; } = Color.Black;

    protected override void Paint(in Brush brush)
    {
        if (!brush.Reaches(Rect))
            return;
        // A frame drawn twice keeps the places of the first drawing.
        if (_placedIn != Time.Frame)
            (_lift, _placedIn) = (Lift(brush.Matrix), Time.Frame);
        var frame = new Rect(Rect.Min + _lift, Rect.Max + _lift);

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

    /// <summary>How far up the bar goes, in its own units, to clear the bars drawn before it.</summary>
    private Vector2 Lift(in Matrix3x2 matrix)
    {
        var onPicture = Rect.Transform(matrix);
        var up = MathF.Sign(Vector2.TransformNormal(Vector2.UnitY, matrix).Y);
        var placed = BarStack.Place(onPicture, up);
        return new Vector2(0, (placed.Min.Y - onPicture.Min.Y) * up / onPicture.Height * Rect.Height);
    }
}
