namespace Broodkeeper.UI;

/// <summary>A grid whose short last line is aligned by itself: centred, it sits under the middle of the full lines.</summary>
public sealed class GridLayoutGroupExtended(Node? parent, Vector2 cellSize, int columns, float spacing = 0)
    : Grid(parent, cellSize, columns, spacing)
{
    protected override int AlignedCells(int cellsInLine, int cellsInFirstLine) => cellsInLine;
}
