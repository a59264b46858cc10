namespace Broodkeeper.Units;

/// <summary>The humans' side, with scorpions and camp structures, and the corpses that wait to be wrapped.</summary>
public sealed class HumansController : UnitsController
{
    public Roster DeadHumans { get; } = new();

    /// <summary>Removes humans without reward.</summary>
    /// <param name="radius">A squared distance.</param>
    public void ClearHumans(Vector3 center, float radius, bool withPreset)
    {
        var humans = Roster.Units.OfType<Human>().Where(human => human.Node.GetSqrDistance(center) < radius).ToList();
        foreach (var human in humans.Where(human => withPreset || !human.PresetUnit))
        {
            human.Kill();
            human.ReturnToPool();
        }
    }
}
