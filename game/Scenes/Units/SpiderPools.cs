/*
 * Pools the spiders, each type with its own starting size. The local function Of wraps a factory
 * that makes the node and the creature, has Parts add the shared components, and passes all three
 * to a delegate that constructs the class. Parts also decides whether the spider shows its level,
 * which the hatchling does not.
 */
namespace Broodkeeper.Scenes;

/// <summary>The hatchling and the six kinds of army spider.</summary>
public static class SpiderPools
{
    private const float MarkerSpacing = 0.42f;

    private static readonly (Sprite Sprite, float Size) Star = (Icons.Star, 0.54f);
    private static readonly (Sprite Sprite, float Size) Unranked = (Icons.StarEmpty, 0.38f);

    public static Pool[] Create(GameAssets assets)
    {
        return
        [
            Of(SpiderType.Child, 6, (parts, _, creature) => new Child(parts) { Rig = Scurrying(creature.Rig) }),
            Of(SpiderType.Warrior, 10, (parts, _, _) => new Warrior(parts)),
            Of(SpiderType.Knight, 4, (parts, _, _) => new Knight(parts)),
            Of(SpiderType.Warlord, 1, (parts, _, _) => new Warlord(parts)),
            Of(SpiderType.ScorpionRecruit, 1, (parts, _, _) => new ScorpionRecruit(parts)),
            Of(
                SpiderType.Shooter,
                3,
                (parts, node, creature) =>
                    new Shooter(parts)
                    {
                        ShooterWrapper = node.Add(new ShooterWrapper { ProjectilePoint = creature.Muzzle }),
                    }
            ),
            Of(
                SpiderType.Worker,
                3,
                (parts, node, creature) =>
                    new Worker(parts)
                    {
                        CocoonPoint = creature.Hold,
                        Stack = WalkerBuilder.Saddle(node, creature),
                        Sensor = node.Add(new Sensor(parts.Walker.Agent.Radius)),
                    }
            ),
        ];

        Pool Of<T>(SpiderType type, int size, Func<SpiderParts, Node, Creature<SpiderRig>, T> make)
            where T : Spider =>
            Pool.Of(
                () =>
                {
                    var node = new Node($"{type}");
                    var creature = Creatures.Spider(node, type);
                    // Parts is evaluated before make is called, so a delegate can read finished
                    // components. The Worker relies on this when it sizes its sensor from the
                    // agent's radius.
                    return node.Add(make(Parts(assets, node, creature, assets.Spiders[type]), node, creature));
                },
                size
            );
    }

    private static SpiderParts Parts(GameAssets assets, Node node, Creature creature, SpiderModel model)
    {
        // The null stands for a spider without levels and must be allowed for below: it means no
        // Insignia, no grey icon and an empty list of stars.
        var markers =
            model.Type == SpiderType.Child ? null : node.AddChild("Level", Vector3.Up * (creature.Height + 0.6f));
        markers?.Add(new Insignia(MarkerSpacing));
        // Built here and not through EnemyHealth, so no HitVolume is added. The grey icon's marker
        // is created before the stars, and all of them are children of the same node; a MaxLevel
        // of 3 gives one empty star and three full ones.
        var health = node.Add(
            new SpiderHealth
            {
                Bar = WalkerBuilder.Bar(node, creature.Height + 1.5f).Sized(96, 24),
                MaxHealth = model.BaseHealth,
                BlinkMaterials = [creature.Rig.Material],
                BlinkColor = Palette.Wound,
                HealFX = Effects.Heal(node).Node,
                Heal = 1,
                HealDelay = 2,
                GrayIcon = markers is null ? null : Marker(markers, Unranked),
                Levels = markers is null
                    ? []
                    : [.. Enumerable.Range(0, model.MaxLevel).Select(_ => Marker(markers, Star))],
            }
        );
        var walker = WalkerBuilder.Build(node, creature, health, Effects.Ichor(node), model.Width * 0.9f);
        // Set here because WalkerBuilder also serves humans and scorpions, which should not
        // receive it from there.
        walker.Agent.GivesWay = true;
        // The fire's size follows the height: a creature 1 high gets 1.4, and one 2 high gets 2.
        return new SpiderParts(
            walker,
            model,
            health,
            Effects.Fire(node, 0.8f + creature.Height * 0.6f).Node,
            assets.Army,
            assets.Statistics
        );
    }

    /// <summary>A hatchling has yet to learn the adults' gait, and throws its feet forward one at a time.</summary>
    private static SpiderRig Scurrying(SpiderRig rig)
    {
        rig.Node.Add(
            new ProceduralAnimator(rig.AddFootTargets())
            {
                Ground = PlayerBuilder.Ground,
                StepSize = 0.25f,
                StepHeight = 0.2f,
                Smoothness = 2,
                FeetOffset = 0.45f,
            }
        );
        // Handing back the same rig lets the call sit inside Child's initialiser while it adds the
        // animator on the way.
        return rig;
    }

    /// <summary>
    /// Gives the marker no position of its own; the spacing is known only to Insignia.
    /// </summary>
    private static Node Marker(Node markers, (Sprite Sprite, float Size) look)
    {
        var marker = markers.AddChild("Marker");
        marker.Add(new SpriteRenderer(look.Sprite, new Vector2(look.Size)) { Facing = Facing.Camera });
        return marker;
    }
}
