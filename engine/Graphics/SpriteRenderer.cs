namespace Broodkeeper.Engine;

/// <summary>A sprite in the world: a mark on the ground unless told otherwise. Lift it a little, to about y = 0.06.</summary>
public class SpriteRenderer : FlatRenderer
{
    public SpriteRenderer(Sprite sprite, Vector2 size) => (Sprite, Size, Radius) = (sprite, size, size.Length() / 2);

    public Sprite Sprite { get; set; }

    /// <summary>In the node's own units.</summary>
    public Vector2 Size { get; }
}
