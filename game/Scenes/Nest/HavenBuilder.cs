/*
 * Builds havens of two kinds round the same cradle and egg. Early havens are made all at once from
 * the table, each with a purchase pad beside it; an ovipositor's haven is made singly for a given
 * id and has a plot as its placeholder. Both take their place from NestLayout.Havens by id, and
 * BuildCradle gives them the wrapper through which they reach the egg.
 */
namespace Broodkeeper.Scenes;

/// <summary>Assembles egg havens, each with its one egg.</summary>
internal static class HavenBuilder
{
    public static EggsPurchasingController BuildEarly(GameAssets assets, NestTable table, Node nest)
    {
        var havens = nest.AddChild("Early havens");
        // Select passes the index along with the terms, so the third entry gets id 2 and stands at
        // Havens[2]. The layout needs a place for every entry in the table.
        return havens.Add(new EggsPurchasingController { Areas = [.. table.EarlyHavens.Select(BuildSite)] });

        PurchasingArea BuildSite(AreaTerms terms, int id)
        {
            var site = havens.Site("Haven site", NestLayout.Havens[id]);
            var node = site.AddChild("Haven");
            node.Area(NestLayout.HavenRadius);
            var haven = node.Add(
                new PurchaseableEggsHaven
                {
                    HavenWrapper = BuildCradle(assets, table, node),
                    AnalyticsWrapper = assets.Analytics,
                }
            );
            // The pad hangs from the site and not from the haven's node, so hiding or scaling the
            // haven leaves the pad alone.
            return PadBuilder.Build(assets, site.AddChild("Pad"), terms, Icons.Haven, haven);
        }
    }

    /// <summary>
    /// The id counts in the same list as the early havens: with three of those, 0 to 2 are taken,
    /// and reusing one would put two havens on one spot.
    /// </summary>
    public static OvipositorHaven BuildForOvipositor(GameAssets assets, NestTable table, Node container, int id)
    {
        var site = container.Site("Haven site", NestLayout.Havens[id]);
        var node = site.AddChild("Haven");
        return node.Add(
            new OvipositorHaven(id, BuildCradle(assets, table, node))
            {
                Placeholder = site.Model("Plot", HavenArt.Plot, Shadow.None).Node,
            }
        );
    }

    private static HavenWrapper BuildCradle(GameAssets assets, NestTable table, Node haven)
    {
        haven.Model("Cradle", HavenArt.Cradle);
        haven.AddChild("Lining", Vector3.Up * 0.1f).Decal(Icons.Egg, 1.25f).Alpha = 0.7f;
        var node = haven.AddChild("Egg", Vector3.Up * 0.15f);
        node.Add(new GroundLight(3.2f, Palette.Acid.WithAlpha(0.3f)));
        // Both looks start without a mesh and must exist before the egg, which takes both; its
        // health handler takes the whole one too.
        var (whole, hatched) = (node.Model("Whole", null), node.Model("Hatched", null));
        var egg = new Egg
        {
            HealthHandler = node.Health(table.EggHealth, barHeight: 3.6f, whole),
            Statistics = assets.Statistics,
            Fire = node.Fire(table, height: 1),
            BaseMesh = whole,
            HatchedMesh = hatched,
            HatchEffect = Effects.Hatch(node),
            TimerText = node.Timer(ahead: 2),
        };
        // The inner Add puts the egg on its own node and returns it, so that the wrapper on the
        // haven can hold it.
        return haven.Add(new HavenWrapper(node.Add(egg)));
    }
}
