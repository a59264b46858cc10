/*
 * Builds a web at each place in NestLayout.Webs and gathers them in one controller. A web's site
 * carries its health and fire, while the woven mesh and the weaving zone are separate children, so
 * the two can be shown apart. The table sets strength and timing but not the number of webs.
 */
namespace Broodkeeper.Scenes;

/// <summary>Assembles the webs, each with the zone on which it is woven.</summary>
internal static class WebBuilder
{
    public static WebController Build(NestTable table, Node nest)
    {
        var webs = nest.AddChild("Webs");
        // A web's id is its index in the layout, so inserting a place in the middle renumbers the
        // webs after it.
        return webs.Add(
            new WebController([.. NestLayout.Webs.Select((place, id) => BuildWeb(table, webs.Site("Web", place), id))])
        );
    }

    private static Web BuildWeb(NestTable table, Node site, int id)
    {
        // The stakes stand either side of the weaver, as tall as she is and more.
        var seeThrough = site.Add(new SeeThrough(NestLayout.WebRadius, WebArt.Height)).Material;
        site.Model("Stakes", WebArt.Stakes).Material = seeThrough;
        var woven = site.Model("Woven", WebArt.Woven);
        woven.Material = seeThrough;
        var zone = site.AddChild("Zone");
        // The trigger, decal and progress ring all hang on the zone, so deactivating that node
        // removes the three together.
        zone.Area(NestLayout.WebRadius);
        zone.Decal(Icons.Web, 2.6f).Alpha = 0.55f;
        return site.Add(
            new Web(id)
            {
                HealthHandler = site.Health(table.WebHealth, barHeight: 5, woven),
                Fire = site.Fire(table, height: 1),
                Body = woven.Node,
                FillingZone = zone.Add(
                    new FillingZone
                    {
                        Type = FillingZone.ZoneType.Web,
                        Progress = RingBuilder.Build(zone, 250, Palette.Silk),
                        BuildingTime = table.WebBuildingTime,
                        VisibilityDistance = table.WebVisibilityDistance,
                    }
                ),
            }
        );
    }
}
