using Broodkeeper.Spiders;

namespace Broodkeeper.Art;

/// <summary>Pictures of the creatures, taken from their own models.</summary>
public static class Portraits
{
    private static readonly Color Silhouette = Color.Hex(0x5d5670);

    /// <summary>Rearing up with its jaws open.</summary>
    private static readonly AnimatorController Menace = new(
        new Clip<SpiderChannel>()
            .Hold(SpiderChannel.Pitch, -14)
            .Hold(SpiderChannel.Lift, 0.12f)
            .Hold(SpiderChannel.TailBend, 24)
            .Hold(SpiderChannel.JawSpread, 14)
    );

    public static Sprite Player(int branch, int level) =>
        Crawler($"Player {branch} {level}", parent => Creatures.Player(parent).Wearing(PlayerSkins.Of(branch, level)));

    public static Sprite Spider(SpiderType type) => Crawler($"Spider {type}", parent => Creatures.Spider(parent, type));

    public static Sprite LockedSpider(SpiderType type) =>
        Crawler(
            $"Locked spider {type}",
            parent =>
            {
                var spider = Creatures.Spider(parent, type);
                spider.Rig.Material = new Material
                {
                    Color = Color.White * 0.14f,
                    Emission = Silhouette,
                    Glow = 0,
                };
                return spider;
            }
        );

    private static Sprite Crawler(string name, Func<Node, Creature<SpiderRig>> build) =>
        Sprite.Of(
            name,
            new Portrait(parent =>
            {
                var creature = build(parent);
                if (creature.Rig.Shape.HasAbdomen)
                    creature.Animator.Controller = Menace;
            })
            {
                Yaw = 24,
                Pitch = 30,
            }
        );
}
