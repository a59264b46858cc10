namespace Broodkeeper.Scenes;

/// <summary>A few words on a coloured pill as wide as they are, to be read over a busy scene.</summary>
public sealed class Pill : Label
{
    private const float Rim = 7;

    private readonly Color _fill;

    public Pill(Node parent, float fontSize, Color fill)
        : base(parent, "", fontSize) => (_fill, HugsText, Size) = (fill, true, new Vector2(0, 1.5f * fontSize));

    protected override void Paint(in Brush brush)
    {
        Arrange();
        var pill = Rect.Around(Rect.Center, Size + new Vector2(FontSize, 0));
        brush.RoundedRect(pill.Inset(-Rim), pill.Height, Ink.Outline.WithAlpha(Alpha));
        brush.RoundedRect(pill, pill.Height, _fill.WithAlpha(Alpha));
        base.Paint(brush);
    }
}
