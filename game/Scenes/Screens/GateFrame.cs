namespace Broodkeeper.Scenes;

/// <summary>What the sliding screens share: a backdrop, an upper half with the title, a lower half with the way back.</summary>
public sealed class GateFrame : Group
{
    /// <summary>Left free at the top for the resource counters.</summary>
    private const float CountersHeight = 180;

    public GateFrame(Node parent, string name, string titleKey, float topHeight)
        : base(parent)
    {
        this.Named(name).Stretch();
        Background = new Image(this, Skins.Lair).Stretch();
        BackgroundButton = new Button(this).Stretch();

        var (width, height) = (Viewport.Size.X, Viewport.Size.Y);
        var bottomHeight = height - CountersHeight - topHeight;
        Bottom = new Element(this).Sized(width, bottomHeight).At(0, (bottomHeight - height) / 2);
        Top = new Element(this) { CatchesPointer = true }.Sized(width, topHeight);
        Top.At(0, (height - topHeight) / 2 - CountersHeight);
        Header = new Element(Top).Stretch();

        new Ribbon(Top, 1000).At(Anchor.Top, 0, -120).Title.Localized(titleKey);
        CloseButton = Kit.IconButton(Top, Skins.RoundRed, Icons.Close, 150)
            .At(Anchor.TopRight, -120, -104)
            .Named("Close");
        BackButton = Kit.TextButton(Bottom, Skins.ButtonViolet, "Back", 520, Icons.Back)
            .At(Anchor.Bottom, 0, 140)
            .Named("Back");
        Body = new Element(Bottom).Stretch(0, 0, 0, 260);
    }

    public Image Background { get; }
    public Button BackgroundButton { get; }
    public Element Top { get; }
    public Element Bottom { get; }

    /// <summary>The upper half, behind the title.</summary>
    public Element Header { get; }

    /// <summary>The lower half above the back button.</summary>
    public Element Body { get; }

    public Button CloseButton { get; }
    public Button BackButton { get; }
}
