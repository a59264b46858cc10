using System.Globalization;

namespace Broodkeeper.Engine.UI;

/// <summary>A text field that takes only what makes a 32-bit whole number. Empty, it counts as 0.</summary>
public sealed class IntegerField(Node? parent, Sprite? sprite, float fontSize) : TextField(parent, sprite, fontSize)
{
    public int Value
    {
        get => Parse(Text) ?? 0;
        set => Text = value.ToString(CultureInfo.InvariantCulture);
    }

    protected override bool Accepts(string text) => text == "-" || Parse(text) is not null;

    private static int? Parse(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;
}
