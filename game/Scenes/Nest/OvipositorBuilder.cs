/*
 * Builds the ovipositor as a building that exists from the start but looks unbought: its havens
 * are inactive, its body is buried and its pad is switched off. Build creates the havens'
 * container first, then the site with its component, and last the pad, since pad and ovipositor
 * refer to each other. BuildBody supplies the animator, whose skin shares a fading material with
 * the mound.
 */
namespace Broodkeeper.Scenes;

/// <summary>Assembles the ovipositor, its ring of havens and its pay-in pad.</summary>
internal static class OvipositorBuilder
{
    /// <summary>Sets the animator's heights so that the bent body ends just above a haven.</summary>
    private const float AnimatorHeight = 3.7f;

    /// <summary>Deep enough to hide the whole body until it is bought.</summary>
    private const float BuriedHeight = -15;

    public static Ovipositor Build(GameAssets assets, NestTable table, Node nest, EggsPurchasingController earlyHavens)
    {
        // Inactive before a haven is put in it, so the whole ring stays hidden until this one node
        // is activated. The number of havens follows NestLayout.Havens, and the position in that
        // list is the haven's id.
        var havens = nest.AddChild(new Node("Ovipositor havens") { ActiveSelf = false });
        // The bud has a site of its own at the same spot, so changes to the ovipositor's node
        // don't touch it.
        nest.Site("Ovipositor bud", NestLayout.Ovipositor).Model("Bud", OvipositorArt.Bud);
        var site = nest.Site("Ovipositor", NestLayout.Ovipositor);
        var mound = site.Model("Mound", OvipositorArt.Mound);
        site.Add(new GroundLight(7, NestMotifs.Orchid.WithAlpha(0.25f)));
        site.Add(new Obstacle(NestLayout.OvipositorRadius) { IsBuilding = true });
        site.Area(NestLayout.OvipositorTriggerRadius);
        var ovipositor = site.Add(
            new Ovipositor
            {
                Model = assets.OvipositorModel,
                Animator = BuildBody(site, mound),
                ScreenManager = assets.Screens,
                EggsController = earlyHavens,
                HavensContainer = havens,
                OvipositorHavens =
                [
                    .. NestLayout.Havens.Select((_, id) => HavenBuilder.BuildForOvipositor(assets, table, havens, id)),
                ],
                OpenTime = table.OvipositorOpenTime,
            }
        );
        site.Add(new BuildQueue(assets.OvipositorModel, ovipositor));

        var pad = nest.Site("Ovipositor pad", NestLayout.OvipositorPad);
        pad.SetActive(false);
        // Area can't be set in the initializer above, because the pad needs the finished
        // ovipositor as the object it sells.
        ovipositor.Area = PadBuilder.Build(assets, pad, table.Ovipositor, Icons.Ovipositor, ovipositor);
        return ovipositor;
    }

    private static OvipositorAnimator BuildBody(Node site, MeshRenderer mound)
    {
        var node = site.AddChild("Animator", Vector3.Up * AnimatorHeight);
        // The offset counts from the animator's node, so the body starts at 3.7 − 15 = −11.3
        // relative to the site.
        var body = node.AddChild("Body", Vector3.Up * BuriedHeight);
        var skin = OvipositorSkin.Create(body);
        skin.Material = mound.Material = site.Add(new SeeThrough(radius: 0.5f, height: 9)).Material;
        return node.Add(
            new OvipositorAnimator
            {
                Body = body,
                MainMesh = skin,
                GroundFX = Effects.Dust(site, 3),
            }
        );
    }
}
