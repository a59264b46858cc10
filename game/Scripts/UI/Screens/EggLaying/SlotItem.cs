namespace Broodkeeper.UI;

/// <summary>The picture of one spider waiting in the laying queue.</summary>
public sealed class SlotItem(Image background, Image icon) : PoolableObject
{
    public void Init(Sprite? backgroundSprite, Sprite iconSprite) =>
        (background.Sprite, icon.Sprite) = (backgroundSprite, iconSprite);
}
