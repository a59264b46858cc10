/*
 * Stages the fight for Drawn.CampFrames inside a LateGame that is already running. The constructor
 * picks the active small camp nearest the mine's centre, moves the queen and the army in front of
 * it and enlists both sides, after which Fight keeps them standing and counts their blows.
 */
namespace Broodkeeper.Benchmarks;

/// <summary>The player and a grown army at a camp of the mine, against its guards.</summary>
internal sealed class CampFight : Fight
{
    private const float Standoff = 6;
    private const float CampReach = 15;

    public CampFight()
    {
        var mine = WorldLayout.Zones.First(zone => zone.Biome == Biome.Mine).Centre;
        var camp =
            All<Camp>()
                .Where(camp => camp.Node.ActiveInHierarchy && camp.Variant == CampVariant.Small)
                .MinBy(camp => Vector3.Distance(camp.Node.Position, mine))
            ?? throw new BenchmarkFailure("There is no camp.");

        // Steps back from the camp against the camera's level heading, so the party stands on the
        // viewer's side of it.
        var front = camp.Node.Position - Camera.Main.Node.Forward.Flat.Normalized * Standoff;
        Queen.Node.Position = front;
        Enlist(Queen);
        foreach (var spider in Manager.UnitsManager.SpidersController.Army.ToList())
        {
            spider.Node.Position = Beast.RoamingPoint(front, Standoff / 2);
            Enlist(spider);
        }
        foreach (
            var enemy in Enemies.Where(enemy => Vector3.Distance(enemy.Node.Position, camp.Node.Position) < CampReach)
        )
            Enlist(enemy);
    }

    protected override string Describe() => $"{Fighters.Count} units and buildings ({FightersInView} in view)";
}
