/*
 * Checks the geometry of anchors, rows, columns and grids with hand-computed numbers. Coordinates
 * have their origin at the canvas centre with y pointing up. Anchored elements follow a new parent
 * size at once, while layouts place their children during Step.
 */
using Broodkeeper.Engine.UI;

namespace Broodkeeper.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Anchored_children_follow_their_parents_size()
    {
        var panel = new Element(Canvas).Sized(400, 200);
        var inner = new Element(panel) { Pivot = Anchor.TopLeft }.Stretch(10, 20, 30, 40);
        var badge = new Element(inner).At(Anchor.BottomRight, -5, 5).Sized(10);
        var band = new Element(panel).Across(Anchor.Top, -25, 50, inset: 20);

        panel.Size = new Vector2(800, 600);

        // The panel now reaches from (-400, -300) to (400, 300). Margins of 10 left, 20 top, 30
        // right and 40 bottom leave this rectangle, whatever the pivot.
        Assert.Equal(new Rect(new(-390, -260), new(370, 280)), inner.Bounds);
        Assert.Equal(new Vector3(365, -255, 0), badge.Position);
        Assert.Equal(new Vector2(-5, 5), badge.AnchoredPosition);
        Assert.Equal(new Rect(new(-380, 250), new(380, 300)), band.Bounds);
    }

    [Fact]
    public void Nested_layouts_fit_their_active_children()
    {
        var column = new Column(Canvas, spacing: 10) { FitContent = true, Padding = 5 };
        var head = new Element(column).Sized(100, 40);
        var row = new Row(column, spacing: 20) { FitContent = true }.Sized(0, 60);
        var items = Enumerable.Range(0, 3).Select(_ => new Element(row).Sized(50)).ToArray();
        items[1].Hidden();

        Step();

        // The hidden item takes neither width nor spacing: 50 + 20 + 50 = 120. The column is 5 +
        // 40 + 10 + 60 + 5 = 120 high.
        Assert.Equal((120, 120), (row.Size.X, column.Size.Y));
        Assert.Equal(
            [new(0, 35, 0), new(-35, -25, 0), new(35, -25, 0)],
            new[] { head, items[0], items[2] }.Select(e => e.Position)
        );
    }

    [Fact]
    public void A_grid_fills_its_lines_from_the_top_left()
    {
        var grid = new Grid(Canvas, new Vector2(100), columns: 3, spacing: 10) { FitContent = true }.Sized(500);
        var cells = Enumerable.Range(0, 7).Select(_ => new Element(grid)).ToArray();

        Step();

        // Three lines of 100 with two gaps of 10 make a block of 320, not 500, so the first centre
        // is 160 - 50 = 110 from the middle.
        Assert.Equal(new Vector3(-110, 110, 0), cells[0].Position);
        Assert.Equal(new Vector3(110, 0, 0), cells[5].Position);
        Assert.Equal(new Vector3(-110, -110, 0), cells[6].Position);
    }
}
