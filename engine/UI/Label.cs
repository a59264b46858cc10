using System.Runtime.InteropServices;

namespace Broodkeeper.Engine.UI;

/// <summary>
/// Outlined text with a shadow. It shrinks, down to half its size, to fit its rectangle; a side of no length sets no
/// limit. The tag <c>&lt;sprite=0&gt;</c> stands for the first of <see cref="Sprites"/>.
/// </summary>
public class Label(Node? parent, string text, float fontSize) : Graphic(parent)
{
    private readonly TextBlock _block = new();
    private (string Text, Rect Box, float FontSize, Vector2 Align, bool Wrap) _set;
    private string _text = text;
    private Func<string>? _source;
    private int? _sourceLocale;
    private string? _hugged;
    private string? _drawnFrom;
    private string _drawn = "";

    /// <summary>Setting it ends a <see cref="Bound"/> or <see cref="Localized"/> text.</summary>
    public string Text
    {
        get
        {
            if (_source is not null && _sourceLocale != Localization.Current.SelectedIndex)
                (_text, _sourceLocale) = (_source(), Localization.Current.SelectedIndex);
            return _text;
        }
        set => (_text, _source) = (value, null);
    }

    public float FontSize { get; set; } = fontSize;

    /// <summary>Where the text sits in the rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    /// <summary>In a row, makes the label exactly as wide as its text.</summary>
    public bool HugsText { get; init; }

    public float OutlineWidth { get; set; } = fontSize * 0.09f;
    public Color OutlineColor { get; set; } = Color.Hex(0x24122F);

    /// <summary>How far below the text its shadow lies.</summary>
    public float ShadowDrop { get; set; } = fontSize * 0.06f;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>How the text is set on screen, when that differs from the text itself: a sign drawn as a sprite, say.</summary>
    public Func<string, string>? Drawn { get; init; }

    /// <summary>In a row, the widest a label that hugs its text may grow; past it the text shrinks. 0 sets no limit.</summary>
    public float HugLimit { get; init; }

    /// <summary>The size at which the text is really set.</summary>
    public float FittedFontSize => Block.FontSize;

    /// <summary>Whether the text is too large for the rectangle even when shrunk.</summary>
    public bool Overflows => Block.Overflows;

    private TextBlock Block => SetIn(Rect);

    /// <summary>Shows a text of the string table, with values for its placeholders, in whichever language is selected.</summary>
    public Label Localized(string key, params object?[] values) =>
        Bound(() => values.Length == 0 ? Localization.Current[key] : Localization.Current.Format(key, values));

    /// <summary>Shows what the function gives, asking it again whenever the language has changed.</summary>
    public Label Bound(Func<string> source)
    {
        (_source, _sourceLocale) = (source, null);
        return this;
    }

    public override void Arrange()
    {
        if (HugsText && !ReferenceEquals(_hugged, Text))
        {
            var width = SetIn(default).Extent.X;
            Size = Size with { X = HugLimit > 0 ? MathF.Min(width, HugLimit) : width };
        }
        _hugged = HugsText ? Text : null;
    }

    protected internal override void Paint(in Brush brush)
    {
        if (Alpha <= 0 || !brush.Reaches(Rect.Inset(-4 * FontSize)))
            return;

        var block = Block;
        var glyphs = CollectionsMarshal.AsSpan(block.Glyphs);
        var shrink = block.FontSize / FontSize;
        var (width, outline) = (OutlineWidth * shrink, brush.Fade(OutlineColor.WithAlpha(OutlineColor.A * Alpha)));
        if (ShadowDrop > 0)
        {
            var dropped = Matrix3x2.CreateTranslation(0, -ShadowDrop * shrink) * brush.Matrix;
            brush.Painter.Glyphs(glyphs, block.FontSize, dropped, outline, width, outline);
        }
        brush.Painter.Glyphs(glyphs, block.FontSize, brush.Matrix, brush.Fade(Color), width, outline);
        foreach (var (index, area) in block.Sprites)
            if (index < Sprites.Count)
                brush.Quad(
                    Sprites[index],
                    area.Size,
                    area,
                    Image.WholeSprite,
                    Color.White.WithAlpha(Alpha),
                    Color.Black
                );
    }

    private string Shown
    {
        get
        {
            var text = Text;
            if (Drawn is null)
                return text;
            if (!ReferenceEquals(_drawnFrom, text))
                (_drawnFrom, _drawn) = (text, Drawn(text));
            return _drawn;
        }
    }

    private TextBlock SetIn(Rect box)
    {
        var wanted = (Text: Shown, box, FontSize, Align, Wrap);
        if (wanted != _set)
            _block.Set(wanted.Text, box, FontSize, Align, Wrap);
        _set = wanted;
        return _block;
    }
}
