namespace Broodkeeper.Engine.UI;

/// <summary>
/// A sign on something in the world: its children are painted upright, in canvas units, where the camera sees this
/// node. It lies under every other canvas, takes no touches, and costs nothing until it is painted.
/// </summary>
public class WorldCanvas : Canvas
{
    public WorldCanvas(Node? parent)
        : base(parent) => (Size, Order) = (Vector2.Zero, -1);

    /// <summary>Canvas units from the node's point in the picture.</summary>
    public Vector2 Offset { get; set; }

    internal override Matrix3x2? Placement =>
        Camera.Current?.Project(Position) is { Z: > Camera.Near } point
            ? Matrix3x2.CreateScale(LocalScale.XY) * Matrix3x2.CreateTranslation(point.XY + Offset)
            : null;
}
