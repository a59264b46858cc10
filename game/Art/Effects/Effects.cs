namespace Broodkeeper.Art;

/// <summary>The catalogue of effects. Each is made as an inactive child of the node given, and plays when activated.</summary>
public static partial class Effects
{
    private static ParticleEffect Add(Node parent, string name, params Emitter[] emitters)
    {
        var node = parent.AddChild(name);
        node.SetActive(false);
        return node.Add(new ParticleEffect(emitters));
    }

    private static ParticleEffect Sized(ParticleEffect effect, float size)
    {
        effect.Node.LocalScale = new Vector3(size);
        return effect;
    }

    private static (Color, Color) Fade(uint young, uint old) => (Color.Hex(young), Color.Hex(old));

    private static (Color, Color) Tint(uint color, float alpha = 1) =>
        (Color.Hex(color, alpha), Color.Hex(color, alpha));

    private static Vector3 Above(float height) => new(0, height, 0);
}
