namespace Broodkeeper.Scenes;

/// <summary>An outlined plate whose rim and face take the colours of the shop's table.</summary>
public sealed class ShopPlate : Image
{
    public ShopPlate(Node parent)
        : base(parent, Skins.Box)
    {
        Color = Ink.Outline;
        Rim = new Image(this, Skins.Box).Stretch(6);
        Face = new Image(this, Skins.Box).Stretch(13);
    }

    public Image Rim { get; }
    public Image Face { get; }
}
