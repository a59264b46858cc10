namespace Broodkeeper.Engine;

/// <summary>A sprite in the world: a mark on the ground unless told otherwise. Lift it a little, to about y = 0.06.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public SpriteRenderer(Sprite sprite, Vector2 size) => (Sprite, Size, Radius) = (sprite, size, size.Length() / 2);

    public Sprite Sprite { get; set; }

    /// <summary>In the node's own units.</summary>
    public Vector2 Size { get; }

    /// <summary>How many times the sprite repeats from its bottom edge to its top edge.</summary>
    public float Tiling { get; set; } = 1;

    /// <summary>The fraction shown, swept clockwise from the top like a clock's hand.</summary>
    public float Fill { get; set; } = 1;
}
