using Broodkeeper.Spiders;
using Broodkeeper.Units;

namespace Broodkeeper.Art;

/// <summary>Pictures of the creatures, taken from their own models.</summary>
public static class Portraits
{
    private static readonly Color Silhouette = Color.Hex(0x5d5670);

    public static Sprite Player(int branch, int level) =>
        Crawler($"Player {branch} {level}", parent => Creatures.Player(parent).Wear(PlayerSkins.Of(branch, level)));

    public static Sprite Spider(SpiderType type) => Crawler($"Spider {type}", parent => Creatures.Spider(parent, type));

    public static Sprite LockedSpider(SpiderType type) =>
        Crawler(
            $"Locked spider {type}",
            parent =>
                Creatures.Spider(parent, type).Rig.Material = new Material
                {
                    Color = new Color(0.14f, 0.14f, 0.14f),
                    Emission = Silhouette,
                    Glow = 0,
                }
        );

    public static Sprite Scorpion(ScorpionKind kind) => Crawler($"Scorpion {kind}", parent => Creatures.Scorpion(parent, kind));

    public static Sprite Human(HumanType type) =>
        Sprite.Of(
            $"Human {type}",
            new Portrait(parent =>
            {
                var human = Creatures.Human(parent);
                (human.Rig.Look, human.Animator.Controller) = (HumanLooks.Of(type)[0], HumanAnimations.For(type));
            })
            {
                Pitch = 10,
            }
        );

    private static Sprite Crawler(string name, Action<Node> build) => Sprite.Of(name, new Portrait(build) { Zoom = 1.1f });
}
