/*
 * Pools three kinds of scorpion through one generic local function. Its Build assembles what the
 * kinds share from the kind's model, and then calls the make delegate, which constructs the class
 * and fills in what is particular to it. The delegate runs last because it needs the finished
 * ScorpionParts.
 */
namespace Broodkeeper.Scenes;

/// <summary>The guard, the raider and the boss.</summary>
public static class ScorpionPools
{
    // Clear of the spines and of the numbers that rise from the fight.
    private const float BossBarHeight = 8;

    // Of the width: the room a scorpion keeps in a crowd, and the boss's footprint.
    private const float AgentShare = 0.8f;

    public static Pool[] Create(IReadOnlyDictionary<ScorpionKind, ScorpionModel> models)
    {
        return
        [
            Pool.Of(() => Build(ScorpionKind.Guard, (parts, _, _) => new Scorpion(parts)), 6),
            Pool.Of(() => Build(ScorpionKind.Boss, Boss), 1),
            Pool.Of(() => Build(ScorpionKind.Raider, Raider), 2),
        ];

        T Build<T>(ScorpionKind kind, Func<ScorpionParts, Node, Creature, T> make)
            where T : Scorpion
        {
            // A kind that is absent from the models fails here, when the pool runs its factory,
            // and not in Create.
            var (node, model) = (new Node($"{kind}"), models[kind]);
            var creature = Creatures.Scorpion(node, kind);
            var health = WalkerBuilder.EnemyHealth(
                node,
                model.Health,
                creature.Rig.Material,
                model.Width,
                creature.Height
            );
            if (kind == ScorpionKind.Boss)
            {
                // Replaces the height that EnemyHealth took from the creature. The assignment is
                // skipped if the bar has no parent.
                health.Bar.Sized(420, 48).Parent?.LocalPosition = Vector3.Up * BossBarHeight;
                // The player's radius is added to the footprint, so a width of 3 gives 2.4 plus
                // that radius.
                node.Add(new Bulk(model.Width * AgentShare + PlayerBuilder.Radius, health));
            }
            // The square root makes the blood grow more slowly than the body: size 1 gives 0.85,
            // and size 4 gives 1.7.
            var walker = WalkerBuilder.Build(
                node,
                creature,
                health,
                Effects.ScorpionBlood(node, MathF.Sqrt(creature.Rig.Shape.Size) * 0.85f),
                model.Width * AgentShare
            );
            var parts = new ScorpionParts(
                walker,
                model,
                Effects.Poisoned(node, model.Width).Node,
                RewardBuilder.Build(node, model.Rewards)
            );
            return node.Add(make(parts, node, creature));
        }
    }

    private static ScorpionBoss Boss(ScorpionParts parts, Node node, Creature creature) =>
        new(parts)
        {
            AuraFX = Effects.Smoulder(node).Node,
            BlowFX = Effects.Slam(creature.Hold).Node,
            DeathFX = Effects.Eruption(node).Node,
        };

    private static ScorpionRaider Raider(ScorpionParts parts, Node node, Creature creature) =>
        new(parts)
        {
            Stack = WalkerBuilder.Saddle(node, creature),
            Icon = NotifyBuilder.Build(Icons.Scorpion, Ink.Red),
            IconOffsetWhenVisible = 260,
        };
}
