namespace Broodkeeper.Desktop;

/// <summary>A window's size in pixels.</summary>
public sealed record WindowSize(int Width, int Height)
{
    public const int Shortest = 180;
    public const int Longest = 8192;

    /// <summary>Reads "540x960"; null when the text is not a size that a window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.ToLowerInvariant().Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new WindowSize(x, y)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= Shortest and <= Longest ? side : null;
}
