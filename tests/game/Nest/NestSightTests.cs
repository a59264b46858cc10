/*
 * Checks that no part of a fully built nest hides the queen from the game camera. Each test builds
 * the nest, notes the camera's offset from the player, and then moves the camera alone over a grid
 * of walkable spots. At each spot the stage is drawn into a shared draw list, and sight lines from
 * the camera to three points of her body are tested against that list. Spots that fail are
 * gathered, so that one failure message names them all.
 */
namespace Broodkeeper.Tests;

public sealed class NestSightTests
{
    /// <summary>
    /// Serves both as half her width and as the clearance she keeps from solids and the terrain's
    /// edge.
    /// </summary>
    private const float PlayerRadius = 1;
    private const float PlayerBack = 1.3f;
    private const float Reach = 25;

    /// <summary>Her back and both her flanks: a leg or a post across her is no matter, all three hidden is.</summary>
    private static readonly Vector3[] Body =
    [
        Vector3.Up * PlayerBack,
        Vector3.Up * PlayerBack + Vector3.FromYaw(NestLayout.ViewYaw + 90) * PlayerRadius * 0.7f,
        Vector3.Up * PlayerBack + Vector3.FromYaw(NestLayout.ViewYaw - 90) * PlayerRadius * 0.7f,
    ];

    /// <summary>
    /// Refilled by each Draw and read by Hits, so a draw must come after the camera moves and
    /// before the sight lines are tested.
    /// </summary>
    private readonly DrawList _list = new();

    [Fact]
    public void Nothing_in_the_built_nest_hides_the_queen_wherever_she_stands()
    {
        using var game = Built();
        var camera = game.All<Camera>().First(camera => camera.Node.Name == "Game Camera");
        // Taken while the camera still follows the player; spot + offset then puts it where it
        // would be if she stood on that spot.
        var offset = camera.Node.Position - game.Player.Node.Position;
        // Puts her 50 units from the centre, well outside the circle of 25 that is scanned.
        game.StandAt(new Vector3(0, 0, -2 * Reach));
        // The countryside's own scenery has tests of its own: only the nest is drawn.
        game.Host.Scenes.Loaded.SelectMany(scene => scene.Children)
            .First(node => node.Name == "World")
            .SetActive(false);

        var hidden = new List<Vector3>();
        for (var x = -Reach; x <= Reach; x++)
        for (var z = -Reach; z <= Reach; z++)
        {
            var spot = new Vector3(x, 0, z);
            // The grid is square, so the length check cuts off its corners. Spots she cannot stand
            // on are skipped because they prove nothing.
            if (spot.Length() > Reach || !IsWalkable(game, spot))
                continue;
            camera.Node.Position = spot + offset;
            Stage.Current.Draw(camera, _list);
            if (Body.All(point => Hits(camera.Node.Position, spot + point)))
                hidden.Add(spot);
        }
        Assert.True(hidden.Count == 0, $"hidden at {string.Join(" ", hidden)}");
    }

    /// <summary>On the nest's rim and just past it the caps and trees stand close: there even two of her three points
    /// hidden is too many.</summary>
    [Fact]
    public void Nothing_just_outside_the_nest_hides_the_queen()
    {
        using var game = Built();
        var camera = game.All<Camera>().First(camera => camera.Node.Name == "Game Camera");
        var offset = camera.Node.Position - game.Player.Node.Position;
        game.StandAt(new Vector3(0, 0, -2 * Reach));
        var trees = game.Host.Scenes.Loaded.SelectMany(scene => scene.Tree()).Where(node => node.Name == "Grove");
        // The webs across the nest's gates are judged by all three points above.
        foreach (
            var webs in game.Host.Scenes.Loaded.SelectMany(scene => scene.Tree()).Where(node => node.Name == "Webs")
        )
            webs.SetActive(false);
        var hidden = new List<Vector3>();
        // Four places on the rim, each scanned 2 units either way in half steps, which makes 81
        // spots apiece. The first covers x from -17 to -13 and z from -4 to 0.
        foreach (var near in new Vector3[] { new(-15, 0, -2), new(-12, 0, -13), new(10, 0, -5), new(16, 0, -5) })
            for (var x = -2f; x <= 2; x += 0.5f)
            for (var z = -2f; z <= 2; z += 0.5f)
            {
                var spot = near + new Vector3(x, 0, z);
                // The trees are not among Solids, so they are kept clear of here: a spot closer
                // than 1.9 units to a trunk is skipped.
                if (
                    !IsWalkable(game, spot)
                    || trees.Any(tree => Vector3.Distance(tree.Position, spot) < 0.9f + PlayerRadius)
                )
                    continue;
                camera.Node.Position = spot + offset;
                Stage.Current.Draw(camera, _list);
                if (Body.Count(point => Hits(camera.Node.Position, spot + point)) > 1)
                    hidden.Add(spot);
            }
        Assert.True(hidden.Count == 0, $"hidden at {string.Join(" ", hidden)}");
    }

    /// <summary>
    /// Everything that can stand in the way is up: the ovipositor is open, and each tower and web
    /// of the layout is active under its index as id.
    /// </summary>
    private static GameRun Built() =>
        NestSteps.Resume(
            nest =>
            {
                nest.ovipositor.isLocked = false;
                nest.towers =
                [
                    .. NestLayout.Towers.Select((_, id) => new NestData.TowerData { id = id, active = true }),
                ];
                nest.webs = [.. NestLayout.Webs.Select((_, id) => new NestData.WebData { id = id, active = true })];
            },
            level: 7
        );

    /// <summary>
    /// ToEdge is negative inside the terrain, so she must be more than her own radius from the
    /// edge. A solid of radius 3 likewise rules out all spots within 4 of its centre.
    /// </summary>
    private static bool IsWalkable(GameRun game, Vector3 spot) =>
        Terrain.ToEdge(spot.XZ) < -PlayerRadius
        && Solids.All(solid => Vector3.Distance(spot, solid.Centre) > solid.Radius + PlayerRadius);

    private static IEnumerable<(Vector3 Centre, float Radius)> Solids =>
        [
            (NestLayout.DoorMound, NestLayout.DoorMoundRadius),
            (NestLayout.Hole, NestLayout.HoleRadius),
            (NestLayout.Generator, NestLayout.GeneratorRadius),
            (NestLayout.Ovipositor, NestLayout.OvipositorRadius),
            .. NestLayout.Towers.Select(tower => (tower, NestLayout.TowerRadius)),
        ];

    /// <summary>
    /// Judges by whatever was drawn last, not by the scene as it stands now.
    /// </summary>
    private bool Hits(Vector3 from, Vector3 to) => SightLine.IsBlocked(_list, from, to);
}
