namespace Broodkeeper.Units;

/// <summary>A set of units in the order of their registration, binned by position for nearest searches.</summary>
public sealed class Roster
{
    private const float CellSize = 6;
    private const float ArmsLength = 3;

    private readonly List<Entry> _entries = [];
    private readonly Bins<Entry> _bins = new(CellSize);
    private float _widest;
    private long _registrations;

    public int Count => _entries.Count;

    public IEnumerable<IHealth> Units => _entries.Select(entry => entry.Unit);

    public void Add(IHealth unit)
    {
        if (IndexOf(unit) >= 0)
            return;
        var entry = new Entry(this, unit, _registrations++);
        _entries.Add(entry);
        entry.Track();
    }

    public void Remove(IHealth unit)
    {
        if (IndexOf(unit) is not (>= 0 and var index))
            return;
        _entries[index].Untrack();
        _entries.RemoveAt(index);
    }

    /// <summary>The nearest unit, or the first registered of several as near.</summary>
    /// <param name="withRadius">Count only units within the radius plus their own width.</param>
    /// <param name="excludedTypes">Skip units of these classes and of those derived from them.</param>
    public IHealth? GetNearest(Vector3 origin, float radius, bool withRadius, params ReadOnlySpan<Type> excludedTypes)
    {
        var search = new Search(origin, withRadius ? radius : float.PositiveInfinity, excludedTypes);

        // In a melee someone is at arm's length, and nobody beyond it can be nearer.
        Sweep(ref search, origin, ArmsLength);
        if (search.BestDistance > ArmsLength * ArmsLength)
            Sweep(ref search, origin, withRadius ? radius + _widest : float.PositiveInfinity);
        return search.Best?.Unit;
    }

    private void Sweep(ref Search search, Vector3 origin, float reach)
    {
        // Looking into a cell costs about as much as measuring a unit, so a wide search reads the whole list.
        if ((2 * reach / CellSize).GetSqr() < Count)
            foreach (var entry in _bins.Near(origin.XZ, reach))
                search.Consider(entry);
        else
            foreach (var entry in _entries)
                search.Consider(entry);
    }

    private int IndexOf(IHealth unit)
    {
        var index = _entries.Count - 1;
        while (index >= 0 && _entries[index].Unit != unit)
            index--;
        return index;
    }

    private ref struct Search(Vector3 origin, float radius, ReadOnlySpan<Type> excludedTypes)
    {
        private readonly ReadOnlySpan<Type> _excludedTypes = excludedTypes;

        public Entry? Best { get; private set; }

        /// <summary>Squared.</summary>
        public float BestDistance { get; private set; } = float.PositiveInfinity;

        public void Consider(Entry entry)
        {
            var distance = Vector3.DistanceSquared(origin, entry.Node.Position);
            var isNearer = distance < BestDistance || (distance == BestDistance && entry.Order < Best?.Order);
            if (!isNearer || distance > (radius + entry.Unit.DamageRadiusModifier).GetSqr())
                return;
            foreach (var type in _excludedTypes)
                if (type.IsInstanceOfType(entry.Unit))
                    return;
            (Best, BestDistance) = (entry, distance);
        }
    }

    private sealed class Entry(Roster roster, IHealth unit, long order)
    {
        private int _cell;

        public IHealth Unit { get; } = unit;
        public Node Node { get; } = unit.Node;
        public long Order { get; } = order;

        public void Track()
        {
            roster._widest = MathF.Max(roster._widest, Unit.DamageRadiusModifier);
            _cell = roster._bins.Add(this, Node.Position.XZ);
            Node.Moved += Follow;
        }

        public void Untrack()
        {
            Node.Moved -= Follow;
            roster._bins.Remove(this, _cell);
        }

        private void Follow() => roster._bins.Move(this, ref _cell, Node.Position.XZ);
    }
}
