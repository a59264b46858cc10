using Broodkeeper.CheatMenu;

namespace Broodkeeper.Scenes;

/// <summary>Lays out the debug console, which touches pass through. A developer opens it with C; players never see it.</summary>
public static class DebugConsoleBuilder
{
    /// <summary>Above the loading screen, below the ads.</summary>
    private const int Order = 200;

    private const int Lines = 14;
    private const float RowHeight = 52;
    private const float Margin = 24;

    public static Node Build(Node parent)
    {
        var canvas = new Canvas(parent) { Order = Order }.Named("Debug Console");
        var height = (Lines + 1) * RowHeight + 2 * Margin;
        var sheet = new Image(canvas, Skins.Well).Sized(Viewport.Width, height).At(Anchor.Bottom, 0, height / 2);
        var column = new Column(sheet).Stretch();
        canvas.Add(new FPSDisplay(Row(column, Anchor.Right)));
        canvas.Add(new DebugConsole([.. Enumerable.Range(0, Lines).Select(_ => Row(column, Anchor.Left))]));
        if (Host.Current.Options.IsDeveloper)
            parent.Add(new ToggleKey(Key.C, canvas));
        return canvas;
    }

    private static Label Row(Column column, Vector2 align) =>
        new Label(column, "", TextSize.Small) { Align = align }.Sized(Viewport.Width - 2 * Margin, RowHeight);
}
