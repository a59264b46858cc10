using System.Runtime.InteropServices;

namespace Broodkeeper.Engine;

/// <summary>Items sorted into square cells of the ground, for finding the ones near a point.</summary>
/// <remarks>The grid wraps around, so it needs no bounds; a query may also yield far items, which callers measure.</remarks>
public sealed class Bins<T>(float cellSize)
    where T : class
{
    private const int Side = 64;

    private readonly List<T>?[] _cells = new List<T>?[Side * Side];

    /// <summary>Files an item and returns its cell, which the owner keeps for moving and removing it.</summary>
    public int Add(T item, Vector2 position)
    {
        var cell = CellAt(position);
        (_cells[cell] ??= []).Add(item);
        return cell;
    }

    public void Remove(T item, int cell) => _cells[cell]?.Remove(item);

    public void Move(T item, ref int cell, Vector2 position)
    {
        if (CellAt(position) == cell)
            return;
        Remove(item, cell);
        cell = Add(item, position);
    }

    /// <summary>Every item within the radius, each once, among others.</summary>
    public Query Near(Vector2 centre, float radius) => new(this, centre, MathF.Min(radius, cellSize * Side));

    private int Line(float coordinate) => (int)MathF.Floor(coordinate / cellSize);

    private int CellAt(Vector2 position) => Cell(Line(position.X), Line(position.Y));

    private static int Cell(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    /// <summary>A struct enumerator: queries run hundreds of times a frame and must not allocate.</summary>
    public ref struct Query
    {
        private readonly List<T>?[] _cells;
        private readonly int _firstColumn;
        private readonly int _lastColumn;
        private readonly int _lastRow;
        private ReadOnlySpan<T> _items;
        private int _column;
        private int _row;
        private int _index;

        internal Query(Bins<T> bins, Vector2 centre, float radius)
        {
            _cells = bins._cells;
            _firstColumn = bins.Line(centre.X - radius);
            _lastColumn = Math.Min(bins.Line(centre.X + radius), _firstColumn + Side - 1);
            _column = _firstColumn - 1;
            _row = bins.Line(centre.Y - radius);
            _lastRow = Math.Min(bins.Line(centre.Y + radius), _row + Side - 1);
        }

        public readonly T Current => _items[_index];

        public readonly Query GetEnumerator() => this;

        public bool MoveNext() => ++_index < _items.Length || NextCell();

        private bool NextCell()
        {
            do
            {
                if (++_column > _lastColumn)
                {
                    _column = _firstColumn;
                    if (++_row > _lastRow)
                        return false;
                }
                _items = CollectionsMarshal.AsSpan(_cells[Cell(_column, _row)]);
            } while (_items.IsEmpty);
            _index = 0;
            return true;
        }
    }
}
