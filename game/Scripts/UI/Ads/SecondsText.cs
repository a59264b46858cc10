namespace Broodkeeper.UI;

/// <summary>A label that is told the time every frame, and writes it only when the whole seconds change.</summary>
public sealed class SecondsText(Label label, Func<int, string> format)
{
    private int? _shown;

    /// <summary>Minutes and seconds; whole hours are not shown.</summary>
    public static SecondsText Clock(Label label) => new(label, seconds => $"{seconds / 60 % 60:00}:{seconds % 60:00}");

    public void Show(float seconds)
    {
        var whole = Math.Max(0, (int)seconds);
        if (whole != _shown)
            label.Text = format(whole);
        _shown = whole;
    }
}
