/*
 * Turns the player's skins and the spider types into sprites by posing their real models. Each
 * public method supplies a name and a builder to Crawler, which adds the pose and camera angles.
 */
using Broodkeeper.Spiders;

namespace Broodkeeper.Art;

/// <summary>Pictures of the creatures, taken from their own models.</summary>
public static class Portraits
{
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

    /// <summary>
    /// The same model as in Spider, but greyed and under a name of its own.
    /// </summary>
    public static Sprite LockedSpider(SpiderType type) =>
        Crawler($"Locked spider {type}", parent => Creatures.Spider(parent, type), isGrey: true);

    private static Sprite Crawler(string name, Func<Node, Creature<SpiderRig>> build, bool isGrey = false) =>
        Sprite.Of(
            name,
            new Portrait(parent =>
            {
                var creature = build(parent);
                // This follows the build because Wearing replaces the shape. A shape without an
                // abdomen gets the finer recruit model instead of the pose, whatever its type.
                if (creature.Rig.Shape.HasAbdomen)
                    creature.Animator.Controller = Menace;
                else
                    creature.Rig.Shape = ScorpionShapes.RecruitCloseUp;
            })
            {
                Yaw = 24,
                Pitch = 30,
                IsGrey = isGrey,
            }
        );
}
