namespace Broodkeeper.Scenes;

/// <summary>An off-screen marker. It starts hidden and in no scene: its owner hands it to the HUD.</summary>
public static class NotifyBuilder
{
    public static IconNotify Build(Sprite icon, Color color)
    {
        var root = new Element(null) { LocalScale = Vector3.Zero }
            .Named("Notify")
            .Hidden();
        var background = new Image(root, Skins.Marker) { Color = color }.Sized(250);
        Kit.Icon(root, icon, 124);
        return root.Add(new IconNotify(root, background));
    }
}
