namespace Broodkeeper.Scenes;

/// <summary>The parts that humans, spiders and scorpions have in common.</summary>
public static class WalkerBuilder
{
    /// <param name="radius">The room that it keeps around itself in a crowd.</param>
    public static WalkerParts Build(
        Node node,
        Creature creature,
        HealthHandler health,
        ParticleEffect blood,
        float radius
    ) =>
        new(
            node.Add(new Agent { Radius = radius, Enabled = false }),
            creature.Animator,
            creature.Body,
            blood.Node.Add(new BloodSplash()),
            health
        );

    public static HealthBar Bar(Node node, float height) => new(node.AddChild("Bar anchor", Vector3.Up * height));

    /// <summary>The health of something that the player's side attacks, with the volume in which projectiles hit it.</summary>
    public static HealthHandler EnemyHealth(Node node, int maxHealth, Material material, float radius, float height)
    {
        node.Add(new HitVolume(radius, height));
        return node.Add(
            new HealthHandler
            {
                Bar = Bar(node, height),
                MaxHealth = maxHealth,
                BlinkMaterials = [material],
                // Far short of white, or whatever a whole army is biting would lose its shape.
                BlinkColor = new Color(0.34f, 0.27f, 0.2f),
            }
        );
    }

    /// <summary>A stack with room for one cocoon, lying across the creature's back.</summary>
    public static Stack Saddle(Node node, Creature creature)
    {
        var cocoon = CocoonArt.Create(creature.Back);
        (cocoon.LocalPosition, cocoon.LocalRotation) = (Vector3.Up * 0.2f, Quaternion.Euler(60, 0, 90));
        cocoon.LocalScale = new Vector3(0.62f);
        return node.Add(new Stack { Cocoons = [cocoon.Add(new StackCocoon())] });
    }
}
