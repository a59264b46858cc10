namespace Broodkeeper.Engine.UI;

/// <summary>An element that paints something in a colour of its own.</summary>
public abstract class Graphic(Node? parent) : Element(parent), IFading
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
