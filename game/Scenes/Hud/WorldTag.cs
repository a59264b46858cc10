namespace Broodkeeper.Scenes;

/// <summary>The backing of a text in the world. Its node shrinks away rather than slide under the HUD.</summary>
public class WorldTag : SpriteRenderer
{
    public WorldTag(Sprite sprite, Vector2 size)
        : base(sprite, size) => Facing = Facing.Camera;

    public override void Pose(DrawList list)
    {
        var scale = new Vector3(HudLayout.RoomAt(UIManager.Instance.WorldToCanvasPosition(Node.Position)));
        if (scale != Node.LocalScale)
            Node.LocalScale = scale;
    }
}
