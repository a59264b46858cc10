namespace Broodkeeper.Engine.UI;

/// <summary>A text broken into lines and set at the largest size at which it fits its box.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.15f; // ems
    private const float SpriteWidth = 1.2f; // ems
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.96f;
    private const string SpriteTag = "<sprite=";

    // Inline sprites travel through the line breaking as characters of the private use area.
    private const char FirstSprite = '\uE000';
    private const char LastSprite = '\uE009';

    private readonly List<char> _characters = [];
    private readonly List<Line> _lines = [];

    public List<Glyph> Glyphs { get; } = [];
    public List<(int Index, Rect Area)> Sprites { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Extent { get; private set; }
    public bool Overflows { get; private set; }

    public void Set(string text, Rect box, float fontSize, Vector2 align, bool wrap)
    {
        Parse(text);
        var room = Vector2.ConditionalSelect(
            Vector2.Equals(box.Size, Vector2.Zero),
            Vector2.PositiveInfinity,
            box.Size
        );
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            Break(wrap ? room.X / FontSize : float.PositiveInfinity);
            Overflows = Extent.X > room.X + 0.5f || Extent.Y > room.Y + 0.5f;
            if (!Overflows || FontSize * ShrinkStep < fontSize * SmallestShare)
                break;
        }
        if (wrap)
            Balance();
        Place(box, align);
    }

    private static bool IsSprite(char character) => character is >= FirstSprite and <= LastSprite;

    private static float Advance(char character) => IsSprite(character) ? SpriteWidth : Font.Main.Advance(character);

    private void Parse(ReadOnlySpan<char> text)
    {
        _characters.Clear();
        while (!text.IsEmpty)
        {
            if (text.StartsWith(SpriteTag) && text[SpriteTag.Length..] is [>= '0' and <= '9' and var digit, '>', ..])
            {
                _characters.Add((char)(FirstSprite + digit - '0'));
                text = text[(SpriteTag.Length + 2)..];
            }
            else
            {
                _characters.Add(text[0]);
                text = text[1..];
            }
        }
    }

    private void Break(float widthInEms)
    {
        _lines.Clear();
        float widest = 0;
        for (int start = 0; start <= _characters.Count; )
        {
            var line = NextLine(start, widthInEms);
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = line.End + 1;
        }
        // The first line counts as one em, so that a box as high as the font size holds it.
        Extent = new Vector2(widest, 1 + (_lines.Count - 1) * LineHeight) * FontSize;
    }

    /// <summary>Narrows the lines for as long as that adds none, so that no word is left dangling.</summary>
    private void Balance()
    {
        const float Hair = 0.01f; // ems
        var lines = _lines.Count;
        float width;
        do
        {
            width = Extent.X / FontSize;
            Break(width - Hair);
        } while (_lines.Count == lines && Extent.X / FontSize < width - Hair / 2);
        Break(width + Hair);
    }

    /// <summary>Takes as many whole words as fit. A word is never cut: one that is too long makes the text shrink.</summary>
    private Line NextLine(int start, float widthInEms)
    {
        Line? fitting = null;
        float width = 0;
        for (int i = start; ; i++)
        {
            bool isLast = i == _characters.Count || _characters[i] == '\n';
            if (isLast || _characters[i] == ' ')
            {
                if (width > widthInEms && fitting is { } line)
                    return line;
                fitting = new Line(start, i, width);
                if (isLast)
                    return fitting.Value;
            }
            width += Advance(_characters[i]);
        }
    }

    private void Place(Rect box, Vector2 align)
    {
        Glyphs.Clear();
        Sprites.Clear();
        // A line is centred on its capitals, which is where the eye looks for its middle.
        float middle = box.Min.Y + (box.Height - Extent.Y) * align.Y + Extent.Y - FontSize / 2;
        foreach (var line in _lines)
        {
            float x = box.Min.X + (box.Width - line.Width * FontSize) * align.X;
            for (int i = line.Start; i < line.End; i++)
            {
                char character = _characters[i];
                float advance = Advance(character) * FontSize;
                if (IsSprite(character))
                    Sprites.Add((character - FirstSprite, Rect.Around(new(x + advance / 2, middle), new(advance))));
                else if (character != ' ')
                    Glyphs.Add(new(character, new(x, middle - Font.Main.CapHeight * FontSize / 2)));
                x += advance;
            }
            middle -= LineHeight * FontSize;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
