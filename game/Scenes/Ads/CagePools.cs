/*
 * Supplies a pool whose factory assembles a whole cage under one node: floor, roof, four walls, an
 * obstacle and one captive of each listed type. The SpiderCage on that same node is handed the
 * roof, walls and captives to work with.
 */
namespace Broodkeeper.Scenes;

/// <summary>The cage, with a captive of every kind that it may hold.</summary>
public static class CagePools
{
    private const float PanicInterval = 2.5f;

    /// <summary>
    /// Models and captives are both drawn from this list, so the same index means the same type in
    /// both. Each type needs exactly one entry in SpiderModels, or Single throws while the cage is
    /// being built.
    /// </summary>
    private static readonly SpiderType[] Captives =
    [
        SpiderType.Knight,
        SpiderType.Shooter,
        SpiderType.Worker,
        SpiderType.Warlord,
    ];

    public static Pool[] Create(GameAssets assets) => [Pool.Of(() => Build(assets), 1)];

    private static SpiderCage Build(GameAssets assets)
    {
        var node = new Node("Cage");
        node.Add(new MeshRenderer(CageArt.Floor) { IsInked = true });
        var top = node.AddChild("Roof");
        top.Add(new MeshRenderer(CageArt.Roof) { IsInked = true });
        return node.Add(
            new SpiderCage(
                [.. Captives.Select(type => assets.SpiderModels.Single(model => model.Type == type))],
                [.. Captives.Select(type => BuildCaptive(node, type))]
            )
            {
                Obstacle = node.Add(new Obstacle(CageArt.HalfWidth)),
                RewardFX = Effects.Reward(node),
                Top = top,
                Walls = [.. Enumerable.Range(0, 4).Select(side => BuildWall(node, 90 * side))],
            }
        );
    }

    private static Node BuildWall(Node cage, float yaw)
    {
        // Pushes the wall from the centre out to the cage's edge and turns it by the same yaw; the
        // four calls pass 0, 90, 180 and 270.
        var wall = cage.AddChild("Wall", Vector3.FromYaw(yaw) * CageArt.HalfWidth);
        wall.LocalRotation = Quaternion.FromYaw(yaw);
        wall.Add(new MeshRenderer(CageArt.Wall) { IsInked = true });
        return wall;
    }

    private static CagedSpider BuildCaptive(Node cage, SpiderType type)
    {
        var node = cage.AddChild($"Caged {type}", new Vector3(0, 0.1f, 0));
        return node.Add(new CagedSpider(type, Creatures.Spider(node, type).Animator, PanicInterval));
    }
}
