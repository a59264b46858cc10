/*
 * Assembles complete humans and pools them by class. Create gives each pool a factory that calls
 * Build. Build makes the node and creature first, passes them through Parts for the components
 * that the classes share, and then adds the class that the type selects. UnitsBuilder calls Build
 * directly for the humans that are placed without a pool.
 */
namespace Broodkeeper.Scenes;

/// <summary>The four classes of human.</summary>
public static class HumanPools
{
    private const float Radius = 0.55f;

    /// <summary>
    /// The casts hold only while Build's switch returns the class named here for that type. A
    /// mismatch compiles, and throws when the pool runs its factory.
    /// </summary>
    public static Pool[] Create(HumanSettings humans) =>
        [
            Pool.Of(() => (CivilHuman)Build(humans, HumanType.Civil), 24),
            Pool.Of(() => (MeleeHuman)Build(humans, HumanType.Peasant), 24),
            Pool.Of(() => (FireHuman)Build(humans, HumanType.TorchBearer), 6),
            Pool.Of(() => (RangeHuman)Build(humans, HumanType.Musketeer), 6),
        ];

    /// <summary>A human on a node of its own, outside any scene.</summary>
    public static Human Build(HumanSettings humans, HumanType type)
    {
        var node = new Node("Human");
        var creature = Creatures.Human(node);
        var parts = Parts(node, creature, humans, humans[type]);
        // Peasant has no arm of its own and takes the fallback, as would a type added without one.
        return node.Add<Human>(
            type switch
            {
                HumanType.Civil => new CivilHuman(parts),
                HumanType.TorchBearer => new FireHuman(parts)
                {
                    Fire = Effects.Fire(creature.Muzzle, 0.6f).Node,
                    FireReflectionPlane = Effects.FireGlow(node).Node,
                },
                HumanType.Musketeer => new RangeHuman(parts)
                {
                    Muzzle = creature.Muzzle,
                    Tracer = Effects.Tracer(creature.Muzzle).Node,
                    Sparkle = Effects.MuzzleFlash(creature.Muzzle).Node,
                },
                _ => new MeleeHuman(parts),
            }
        );
    }

    private static HumanParts Parts(Node node, Creature<HumanRig> creature, HumanSettings humans, HumanConfig config)
    {
        var health = WalkerBuilder.EnemyHealth(
            node,
            config.HealthSettings.Health,
            creature.Rig.Material,
            0.7f,
            creature.Height
        );
        var cocoon = creature.Body.AddChild(new Node("Cocoon") { LocalPosition = Vector3.Up, ActiveSelf = false });
        cocoon.Add(new CocoonWinding());
        // The health bar is anchored at the creature's height, so the badge stands 1.35 above it:
        // for a creature 1.8 high, at 3.15.
        var badge = node.AddChild("Strength", Vector3.Up * (creature.Height + 1.35f));
        var strength = badge.Add(new TextRenderer($"{config.StrengthIndicator}", 0.72f) { Facing = Facing.Camera });
        badge.Add(new StrengthShield(strength));
        return new HumanParts(
            WalkerBuilder.Build(node, creature, health, Effects.Blood(node), Radius),
            humans,
            config,
            new HumanSkinController(creature.Rig),
            strength,
            Effects.Poisoned(node).Node,
            node.Add(new SkullProvider()),
            cocoon.Add(new Cocoon())
        );
    }
}
