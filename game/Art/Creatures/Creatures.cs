/*
 * Assembles creatures as node trees: a body under the given parent, with an animator, a shadow and
 * a rig on it, and child nodes for the points that the rules use. Spiders, scorpions and the
 * player all pass through Crawler and differ in shape and controller, while humans are built
 * apart. The animator is made before the rig, which needs it.
 */
using Broodkeeper.Spiders;
using Broodkeeper.Units;

namespace Broodkeeper.Art;

/// <summary>Puts creatures into the scene, each as a new child of the node it is given.</summary>
public static class Creatures
{
    /// <summary>
    /// A recruited scorpion counts as a spider type here but moves with the scorpions' controller;
    /// types not named get the biter's.
    /// </summary>
    public static Creature<SpiderRig> Spider(Node parent, SpiderType type) =>
        Crawler(
            parent,
            SpiderShapes.Of(type),
            type switch
            {
                SpiderType.ScorpionRecruit => ScorpionAnimations.Controller,
                SpiderType.Shooter => SpiderAnimations.Spitter,
                _ => SpiderAnimations.Biter,
            }
        );

    public static Creature<SpiderRig> Scorpion(Node parent, ScorpionKind kind) =>
        Crawler(parent, ScorpionShapes.Of(kind), ScorpionAnimations.Controller);

    public static PlayerCreature Player(Node parent) =>
        new(Crawler(parent, PlayerSkins.All[0].MainMesh, PlayerAnimations.Controller));

    /// <summary>A civilian, until its rig is given another look and its animator another controller.</summary>
    public static Creature<HumanRig> Human(Node parent)
    {
        var body = parent.AddChild("Body");
        var animator = body.Add(new Animator { Controller = HumanAnimations.For(HumanType.Civil) });
        // The rig and the muzzle share this node, so wherever the rig moves it, shots leave from
        // there.
        var toolTip = body.AddChild("Tool tip");
        body.Add(new BlobShadow(0.62f));
        var rig = new HumanRig
        {
            Animator = animator,
            Look = HumanLooks.Pick(HumanType.Civil),
            ToolTip = toolTip,
        };
        return new(body.Add(rig))
        {
            Body = body,
            Animator = animator,
            Height = 2.7f,
            Muzzle = toolTip,
            Hold = body,
            Back = body,
        };
    }

    private static Creature<SpiderRig> Crawler(Node parent, SpiderShape shape, AnimatorController controller)
    {
        var body = parent.AddChild("Body");
        var animator = body.Add(new Animator { Controller = controller });
        body.Add(new BlobShadow(0.85f * shape.Size));
        var saddle = Socket("Back", shape.Saddle);
        return new(
            body.Add(
                new SpiderRig
                {
                    Animator = animator,
                    Shape = shape,
                    Saddle = saddle,
                }
            )
        )
        {
            Body = body,
            Animator = animator,
            Height = shape.Height * shape.Size,
            Muzzle = Socket("Muzzle", new Vector3(0, 0.9f, 0.3f)),
            Hold = Socket("Hold", new Vector3(0, 0, 0.9f + 0.6f / shape.Size)),
            Back = saddle,
        };

        // The rig applies the shape's size only to what it draws, not to the body node, so sockets
        // must be scaled here. Hold divides its 0.6 by the size to cancel this: at size 2 it lies
        // 0.9 × 2 + 0.6 = 2.4 ahead.
        Node Socket(string name, Vector3 point) => body.AddChild(name, point * shape.Size);
    }
}
