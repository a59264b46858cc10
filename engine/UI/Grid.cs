namespace Broodkeeper.Engine.UI;

/// <summary>Gives its children one size and places them in lines from the top.</summary>
public class Grid(Node? parent, Vector2 cellSize, int columns, float spacing = 0) : Layout(parent)
{
    /// <summary>The cells that a line counts as when it is aligned: a short last line starts under the first column.</summary>
    protected virtual int AlignedCells(int cellsInLine, int cellsInFirstLine) => cellsInFirstLine;

    private protected override void Place(List<Element> items)
    {
        var pitch = cellSize + new Vector2(spacing);
        var height = MathF.Max(0, (items.Count + columns - 1) / columns * pitch.Y - spacing);
        var room = RoomFor(height, axis: 1);
        for (var i = 0; i < items.Count; i++)
        {
            var (line, column) = Math.DivRem(i, columns);
            var cells = AlignedCells(Math.Min(columns, items.Count - line * columns), Math.Min(columns, items.Count));
            var width = cells * pitch.X - spacing;
            var inside = new Vector2(column * pitch.X, height - cellSize.Y - line * pitch.Y);
            items[i].Size = cellSize;
            items[i].MoveCornerTo(Aligned(new(width, height), room) + inside);
        }
    }
}
