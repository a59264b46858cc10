/*
 * Extends GameRun with shortcuts for placing units, clearing the meadow and reading army state, so
 * that unit tests can set up a scene in a few lines. A test usually calls Quiet first and then
 * places its units, since Quiet removes the humans already there. The Place overloads take units
 * from the game's own pools, so an instance may have lived before.
 */
namespace Broodkeeper.Tests;

/// <summary>Sets scenes between units in the real game.</summary>
internal static class Staging
{
    /// <summary>Open meadow, out of sight of the nest and of every camp slot.</summary>
    public static readonly Vector3 Field = WorldLayout.At(120, 30);

    extension(GameRun game)
    {
        public UnitsManager Units => game.Manager.UnitsManager;

        public Barn Barn => game.Manager.NestMediator.Barn;

        public int BookedSlots =>
            game.Manager.ArmyController.MaxArmySize - game.Manager.ArmyController.RemainedCapacity;

        // Pooled units exist but are inactive, so they are filtered out here.
        public List<T> Active<T>()
            where T : Behaviour => [.. game.All<T>().Where(behaviour => behaviour.Node.ActiveInHierarchy)];

        /// <summary>Empties the meadow, keeps it empty, and leaves the player standing by.</summary>
        public GameRun Quiet()
        {
            game.Run(4);
            game.Player.StopRoutines();
            // Spawners stop before the humans are cleared, or they could fill the meadow again.
            foreach (var spawner in game.All<CivilSpawner>())
                spawner.StopRoutines();
            game.Units.ClearHumans(Vector3.Zero, float.MaxValue, withPreset: true);
            return game;
        }

        // The configuration is set before the start point, and one frame then passes before the
        // human is handed over.
        public Human Place(HumanType type, Vector3 point, bool isPreset = true)
        {
            var config = Content.Load<HumanSettings>("Data/Units/Humans.json")[type];
            var human = Assert.IsAssignableFrom<Human>(game.Units.GetHuman(config));
            human.SetConfig(config, isPreset);
            human.SetStartPoint(point);
            game.Step();
            return human;
        }

        public Spider Place(SpiderType type, Vector3 point)
        {
            var spider = Assert.IsAssignableFrom<Spider>(game.Units.GetSpider(type));
            spider.Node.Position = point;
            return spider;
        }

        // The type check is exact: asking for Scorpion fails if a subclass such as ScorpionBoss
        // comes back.
        public T Place<T>(Vector3 point)
            where T : Scorpion
        {
            var scorpion = Assert.IsType<T>(game.Units.GetScorpion<T>());
            scorpion.SetStartPoint(point);
            return scorpion;
        }

        public BarnPoint StockBarn()
        {
            var point = Assert.IsType<BarnPoint>(game.Barn.GetPoint());
            point.AddCocoon(Vector3.Zero);
            return point;
        }
    }

    /// <summary>
    /// Deals damage equal to the remaining health, so death comes through GetDamage as it would
    /// from a blow.
    /// </summary>
    public static void Slay(this IHealth unit) => unit.GetDamage(unit.HealthHandler.Health);
}
