namespace Broodkeeper.Scenes;

/// <summary>A small round plate with a number, for the corner of a button or a picture.</summary>
public sealed class Badge : Image
{
    public Badge(Node parent, Hue hue, float side)
        : base(parent, hue.Tag)
    {
        Size = new Vector2(side);
        Count = Kit.Text(this, side * 0.6f).Stretch(8, 0, 8, side * 0.08f);
    }

    public Label Count { get; }
}
