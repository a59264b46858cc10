namespace Broodkeeper.Nest;

/// <summary>The larder where cocoons wait for a hatchling, or a thief.</summary>
public sealed class Barn : Behaviour
{
    private readonly List<BarnPoint> _points;
    private readonly List<BarnPoint> _availableCocoons = [];

    public Barn(IEnumerable<BarnCocoon> cocoons) =>
        _points = [.. cocoons.Select(cocoon => new BarnPoint(this, cocoon))];

    public bool IsFull => !_points.Exists(IsFree);

    /// <summary>A cocoon stands on its head, turned any way.</summary>
    public static Vector3 RandomRotation() => new(180, Rng.Cosmetic.Range(0f, 360f), 0);

    /// <summary>Books a free place for a cocoon that is about to jump in.</summary>
    public BarnPoint? GetPoint()
    {
        if (IsFull)
            return null;
        var point = Rng.Game.Pick(_points.FindAll(IsFree));
        point.BookPoint();
        return point;
    }

    /// <summary>Claims a cocoon, so that nobody else is offered it.</summary>
    public BarnPoint? GetCocoon()
    {
        var point = GetCocoonWithoutBooking();
        if (point is not null)
            RemoveCocoon(point);
        return point;
    }

    public BarnPoint? GetCocoonWithoutBooking() =>
        _availableCocoons.Count > 0 ? Rng.Game.Pick(_availableCocoons) : null;

    /// <summary>Whether the place holds a cocoon that nobody has claimed.</summary>
    public bool IsAvailable(BarnPoint point) => _availableCocoons.Contains(point);

    public void AddCocoon(BarnPoint point) => _availableCocoons.SafeAdd(point);

    public void RemoveCocoon(BarnPoint point) => _availableCocoons.Remove(point);

    /// <summary>
    /// Counts the cocoons that hatchlings have claimed, since the restored hatchlings claim them again, and those in
    /// the air, whose landing a quit would cut short: neither is lost by closing the game.
    /// </summary>
    public void Save(NestData nest) => nest.cocoonsCount = _points.Count(point => point.IsStocked);

    public void Load(NestData nest)
    {
        for (var i = 0; i < nest.cocoonsCount && !IsFull; i++)
            FillRandomPlace();
    }

    protected override void Update()
    {
        if (Host.Current.Options.IsDeveloper && Input.Current.WasKeyPressed(Key.J))
            FillRandomPlace();
    }

    private static bool IsFree(BarnPoint point) => point.IsFreeForBooking;

    private void FillRandomPlace() => GetPoint()?.AddCocoon(RandomRotation());
}
