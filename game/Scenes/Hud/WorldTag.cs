namespace Broodkeeper.Scenes;

/// <summary>A picture on a tag in the world. The tag shrinks away rather than slide under the HUD.</summary>
public class WorldTag : SpriteRenderer
{
    public WorldTag(Sprite sprite, Vector2 size)
        : base(sprite, size) => Facing = Facing.Camera;

    /// <summary>The whole tag, where that is more than the picture's own node.</summary>
    public Node? Whole { get; init; }

    /// <summary>At full size, or a tag that has shrunk to nothing would never be posed again.</summary>
    public override (Vector3 Center, float Radius) Bounds => (Node.Position, Radius);

    public override void Pose(DrawList list)
    {
        var tag = Whole ?? Node;
        var scale = new Vector3(HudLayout.RoomAt(UIManager.Instance.WorldToCanvasPosition(tag.Position)));
        if (scale != tag.LocalScale)
            tag.LocalScale = scale;
    }
}
