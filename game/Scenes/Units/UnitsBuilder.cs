/*
 * Populates the world when its scene is built, and returns the manager that the rest of the scene
 * works with. Build lays the ground, creates the manager and its controllers on one node, and then
 * places the preset humans and the spawners beneath that node. Humans placed here come straight
 * from HumanPools.Build and belong to no pool.
 */
namespace Broodkeeper.Scenes;

/// <summary>The walkable ground, the unit registry, and the humans and spawners that stand in the meadow from the start.</summary>
public static class UnitsBuilder
{
    public static UnitsManager Build(GameAssets assets, Node parent, Player player)
    {
        // Goes first, so that the navigator and the solid ground exist before any human is placed.
        GroundBuilder.Build(parent);
        var node = parent.AddChild("Units");
        // The initialiser runs before the outer Add, so the three controllers are already on the
        // node when the manager joins them.
        var manager = node.Add(
            new UnitsManager
            {
                Player = player,
                SpidersController = node.Add(new SpidersController()),
                HumansController = node.Add(new HumansController()),
                EggsController = node.Add(new UnitsController()),
                CivilWaypoints = WorldLayout.CivilWaypoints,
                Statistics = assets.Statistics,
                DialogsManager = assets.Dialogs,
                RecruitModel = assets.Spiders[SpiderType.ScorpionRecruit],
                Configs =
                [
                    .. assets.SpiderModels.Select(model => new ChildConfig(
                        model.Type,
                        SpiderShapes.Hatchling(model.Type)
                    )),
                ],
            }
        );
        if (Host.Current.Options.IsDeveloper)
            node.Add(new UnitShortcuts(manager));

        foreach (var point in WorldLayout.Bystanders)
            PlaceHuman(node, assets.Humans, HumanType.Civil, point);
        PlaceHuman(node, assets.Humans, HumanType.Peasant, WorldLayout.Miller);
        PlaceHuman(node, assets.Humans, HumanType.TorchBearer, WorldLayout.Watchman);
        AddSpawners(node, assets.Humans, Content.Load<Populace>("Data/Units/Populace.json"));
        return manager;
    }

    /// <summary>
    /// The human is configured and given its start point while its node is still outside the scene.
    /// Attaching the node comes last, so it enters with both in place.
    /// </summary>
    private static void PlaceHuman(Node parent, HumanSettings humans, HumanType type, Vector3 point)
    {
        var human = HumanPools.Build(humans, type);
        human.SetConfig(humans[type], isPreset: true);
        human.SetStartPoint(point);
        parent.AddChild(human.Node);
    }

    /// <summary>
    /// Each cottage door gets a spawner of its own, with the same time step, so more doors mean
    /// more civilians. The raiders share a single burrow, whose spawner takes the whole count.
    /// </summary>
    private static void AddSpawners(Node parent, HumanSettings humans, Populace populace)
    {
        foreach (var door in WorldLayout.CivilSpawns)
            parent
                .AddChild("Cottage door", door)
                .Add(
                    new CivilSpawner
                    {
                        Configs = [humans[HumanType.Civil]],
                        TimeStep = populace.CivilTimeStep,
                        MinRadius = 0,
                        MaxRadius = 0.5f,
                    }
                );

        var burrow = parent.AddChild("Raiders' burrow", WorldLayout.RaiderBurrow);
        burrow.Add(new MeshRenderer(CampArt.Burrow()) { IsInked = true });
        burrow.Add(
            new RaiderSpawner
            {
                RaiderCooldown = populace.RaiderCooldown,
                UnitsCount = populace.RaidersCount,
                MinRadius = 0,
                MaxRadius = 1,
            }
        );
    }
}
