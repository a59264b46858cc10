namespace Broodkeeper.Engine;

/// <summary>Outlined, centred lines of text in the world.</summary>
public sealed class TextRenderer : FlatRenderer
{
    public TextRenderer(string text, float size) => (Text, Size, Order) = (text, size, 1);

    public string Text { get; set; }

    /// <summary>The font size in the node's own units.</summary>
    public float Size { get; }

    public Color Outline { get; } = new(0.16f, 0.08f, 0.22f);

    public override (Vector3 Center, float Radius) Bounds =>
        (Node.Position, Text.Length * Size * LargestScale(Node.WorldMatrix) / 2);
}
