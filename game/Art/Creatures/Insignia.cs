namespace Broodkeeper.Art;

/// <summary>Lines up its node's active children in a centred row that faces the camera, however their bearer turns.</summary>
public sealed class Insignia(float spacing) : Renderer
{
    public override void Pose(DrawList list)
    {
        Node.Rotation = list.CameraRotation;
        var (children, shown) = (Node.Children, 0);
        for (var i = 0; i < children.Count; i++)
            shown += children[i].ActiveSelf ? 1 : 0;
        for (var (i, place) = (0, 0); i < children.Count; i++)
            if (children[i].ActiveSelf)
                children[i].LocalPosition = Vector3.Right * (place++ - (shown - 1) / 2f) * spacing;
    }

    public override void Draw(DrawList list) { }
}
