namespace Broodkeeper.Scenes;

/// <summary>What dialogs share: the dimmed world, and a centred panel with a title on its top edge.</summary>
public sealed class DialogFrame : Group
{
    public DialogFrame(Node parent, string name, string titleKey, float width, float height)
        : base(parent)
    {
        this.Named(name).Stretch();
        Background = new Image(this) { Color = Ink.Dim }.Stretch();
        BackgroundButton = new Button(this).Stretch();
        Panel = Kit.Panel(this, width, height);
        Kit.Cobwebs(Panel, side: 300, inset: 40);
        new Ribbon(Panel, MathF.Min(width - 280, 1000)).At(Anchor.Top, 0, -20).Title.Localized(titleKey);
    }

    public Image Background { get; }

    /// <summary>Catches every touch outside the panel.</summary>
    public Button BackgroundButton { get; }

    public Image Panel { get; }

    public Button AddCloseButton() =>
        Kit.IconButton(Panel, Skins.RoundRed, Icons.Close, 150).At(Anchor.TopRight, -48, -36).Named("Close");
}
