namespace Broodkeeper.Scenes;

/// <summary>A counter's look: a number on a plate, an icon over its left end, and perhaps a plus on its right.</summary>
public sealed class CounterPlate : Element
{
    public CounterPlate(Node parent, Sprite icon, float width)
        : base(parent)
    {
        Size = new Vector2(width, 92);
        new Image(this, Skins.Plate).Stretch(36, 0, 0, 0);
        Text = Kit.Text(new Element(this).Stretch(108, 0, 26, 4), 56, "0").Stretch();
        Icon = Kit.Icon(this, icon, 112).At(Anchor.Left, 50, 2);
    }

    public Image Icon { get; }
    public Label Text { get; }

    /// <summary>The whole plate takes the tap, since the plus alone is a small target.</summary>
    public Button AddPlusButton()
    {
        var plus = Kit.Icon(this, Skins.RoundGreen, 76).At(Anchor.Right, -38);
        Kit.Icon(plus, Icons.Plus, 46).At(0, 4);
        Text.Stretch(0, 0, 54, 0);
        return new Button(this).Stretch(0, -20, 0, -20);
    }
}
