/*
 * Builds a tower site for each row of the table: a tower and, beside it in the tree, the pad that
 * sells it. BuildSite joins a row to its place by index, BuildTower assembles the fighting and
 * crashed looks, and BuildSpider puts the shooter on top. The finished pads, in row order, become
 * the Areas of the controller that Build returns.
 */
namespace Broodkeeper.Scenes;

/// <summary>Assembles the towers, each behind its pay-in pad.</summary>
internal static class TowerBuilder
{
    public static TowersPurchasingControllers Build(GameAssets assets, NestTable table, Node nest)
    {
        var towers = nest.AddChild("Towers");
        return towers.Add(
            new TowersPurchasingControllers
            {
                PlayerModel = assets.PlayerModel,
                Areas = [.. table.Towers.Select(BuildSite)],
            }
        );

        // The id is the row's index and also picks the place, so NestLayout.Towers needs at least
        // as many entries as the table has rows: with four places, a fifth row throws. Reordering
        // either list moves prices to other spots.
        PurchasingArea BuildSite(NestTable.TowerRow row, int id)
        {
            var site = towers.Site("Tower site", NestLayout.Towers[id]);
            // Tower and pad are siblings, so either can be hidden without the other.
            var tower = BuildTower(assets, table, row, site.AddChild("Tower"));
            return PadBuilder.Build(assets, site.AddChild("Pad"), row.Terms, Icons.Tower, tower);
        }
    }

    private static Tower BuildTower(GameAssets assets, NestTable table, NestTable.TowerRow row, Node node)
    {
        node.Add(new Obstacle(NestLayout.TowerRadius) { IsBuilding = true });
        node.Area(NestLayout.TowerTriggerRadius);
        // One material serves both looks and the spider, so they fade alike. The extra unit of
        // height takes in part of the spider above the perch.
        var seeThrough = node.Add(new SeeThrough(NestLayout.TowerRadius, TowerArt.PerchHeight + 1)).Material;
        var standing = node.Model("Standing", TowerArt.Standing);
        standing.Material = seeThrough;
        var crashedLook = node.Model("Crashed", TowerArt.Crashed);
        crashedLook.Material = seeThrough;
        var crashed = crashedLook.Node;
        // The smoke's own node is switched on for good, but it hangs under the crashed look and so
        // shows only while that is active.
        Effects.Smoke(crashed.AddChild("Stump", Vector3.Up)).Node.SetActive(true);
        crashed
            .Sign("Repair", Vector3.Up * 3.6f)
            .Add(new SpriteRenderer(Icons.Hammer, new Vector2(1.7f)) { Facing = Facing.Back });
        // Only the standing mesh is given to the health handler to blink, and the spider stands
        // under that mesh's node, so it disappears along with the standing look.
        return node.Add(
            new Tower
            {
                HealthHandler = node.Health(row.Health, barHeight: 7, standing),
                Fire = node.Fire(table, height: 3.4f, size: 3.6f),
                AnalyticsWrapper = assets.Analytics,
                Spider = BuildSpider(standing.Node.AddChild("Spider", Vector3.Up * TowerArt.PerchHeight), seeThrough),
                ActiveState = standing.Node,
                CrashedState = crashed,
                AttackPower = row.AttackPower,
                AttackDelay = row.AttackDelay,
                AttackRadius = row.AttackRadius,
                RepairTime = table.TowerRepairTime,
            }
        );
    }

    private static TowerSpider BuildSpider(Node perch, Material seeThrough)
    {
        // A site's −z points at the camera, so half a turn makes the perch's +z point there
        // instead.
        perch.LocalRotation = Quaternion.FromYaw(180);
        var spider = Creatures.Spider(perch, SpiderType.Shooter);
        spider.Rig.Material = seeThrough;
        // The inner Add runs first, so the shooter is already on the perch when the TowerSpider
        // that uses it joins the same node.
        return perch.Add(
            new TowerSpider(perch.Add(new ShooterWrapper { ProjectilePoint = spider.Muzzle }), spider.Animator)
        );
    }
}
