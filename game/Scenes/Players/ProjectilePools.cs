/*
 * Supplies the pools for spikes, spit and blots, pairing a factory method with a size for each; a
 * factory dresses a fresh node and answers the component it attached, which is what the pool deals
 * in.
 */
namespace Broodkeeper.Scenes;

/// <summary>Spikes, poison spit, and the blots that spit leaves.</summary>
public static class ProjectilePools
{
    /// <summary>
    /// The first entry is also the picture that a new blot starts with, so the array must not be
    /// empty.
    /// </summary>
    private static readonly Sprite[] Blots = [new("World/blot-1"), new("World/blot-2"), new("World/blot-3")];

    public static IEnumerable<Pool> Create() => [Pool.Of(Spike, 16), Pool.Of(Spit, 8), Pool.Of(Blot, 16)];

    private static SpikeProjectile Spike()
    {
        var node = new Node("Spike");
        node.Add(new MeshRenderer(ProjectileArt.Spike) { Shadow = Shadow.Fine, IsInked = true });
        return node.Add(new SpikeProjectile { Speed = 3.5f, Particle = Effects.SpikeHit(node).Node });
    }

    private static PoisonProjectile Spit()
    {
        var node = new Node("Spit");
        node.Add(new MeshRenderer(ProjectileArt.Spit) { Shadow = Shadow.Fine, IsInked = true });
        Effects.PoisonTrail(node).Node.SetActive(true);
        return node.Add(new PoisonProjectile { Speed = 3.5f });
    }

    private static Blot Blot()
    {
        var node = new Node("Blot");
        // The picture sits on a child 0.06 above the blot's node, so the two can be placed and
        // scaled apart.
        var picture = node.AddChild("Picture", Vector3.Up * 0.06f).Add(new SpriteRenderer(Blots[0], new Vector2(2.2f)));
        return node.Add(new Blot { Picture = picture, Sprites = Blots });
    }
}
