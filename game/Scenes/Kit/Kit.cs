namespace Broodkeeper.Scenes;

/// <summary>The pieces that every screen is put together from. Each is made at its parent's centre, ready to be placed.</summary>
public static class Kit
{
    public const float ButtonHeight = 170;

    /// <summary>How far the middle of a button's face lies above the button's, because of the lip.</summary>
    private const float Lift = 9;

    private const float IconRoom = 138;

    /// <summary>One line of outlined white text.</summary>
    public static Label Text(Node parent, float size, string text = "") => new(parent, text, size);

    /// <summary>Running text, which wraps in its rectangle.</summary>
    public static Label Paragraph(Node parent, float size = TextSize.Body) =>
        new(parent, "", size)
        {
            Color = Ink.Soft,
            Wrap = true,
            OutlineWidth = 0,
            ShadowDrop = 0,
        };

    public static Image Icon(Node parent, Sprite? sprite, float side) => new Image(parent, sprite).Sized(side);

    /// <summary>A rimmed plum panel, which touches do not pass through.</summary>
    public static Image Panel(Node parent, float width, float height) =>
        new Image(parent, Skins.Panel) { CatchesPointer = true }.Sized(width, height);

    /// <summary>A soft light, to lie behind a picture.</summary>
    public static Image Glow(Node parent, Color color, float side) =>
        new Image(parent, Skins.Glow) { Color = color }.Sized(side);

    public static Slider Bar(Node parent, Color color, float width, float height) =>
        new Slider(parent, Skins.BarTrack, Skins.BarFill, inset: 8) { Filler = { Color = color } }.Sized(width, height);

    /// <summary>An empty button that presses down, and turns grey while it is unavailable.</summary>
    public static Button Button(Node parent, Sprite skin, float width, float height = ButtonHeight) =>
        Pressable(new Button(parent, skin) { DisabledSprite = Skins.ButtonGrey }.Sized(width, height));

    /// <summary>A button with a text of the string table, and perhaps an icon before it.</summary>
    public static Button TextButton(Node parent, Sprite skin, string key, float width, Sprite? icon = null)
    {
        var button = Button(parent, skin, width);
        if (icon is not null)
            LeadingIcon(button, icon);
        Caption(button, indent: icon is null ? 0 : IconRoom).Localized(key);
        return button;
    }

    /// <summary>A gold button whose mark shows what it costs: a video, or a ticket while the player holds one.</summary>
    public static Button VideoButton(Node parent, RewardAdsWrapper ads, string key, float width)
    {
        var button = Button(parent, Skins.ButtonGold, width);
        var mark = LeadingIcon(button, Icons.Video);
        mark.Add(new RVToRVTicketsIconSwitcher(ads, mark));
        Caption(button, IconRoom).Localized(key);
        return button;
    }

    public static Button IconButton(Node parent, Sprite skin, Sprite icon, float side)
    {
        var button = Pressable(new Button(parent, skin).Sized(side));
        Icon(button, icon, side * 0.6f).At(0, side * 0.04f);
        return button;
    }

    /// <summary>The text on a button's face, clear of <paramref name="indent"/> units on the left.</summary>
    public static Label Caption(Button button, float indent = 0) =>
        Text(button, TextSize.Large).Stretch(30 + indent, 14, 30, 14 + 2 * Lift);

    /// <summary>A centred row on a button's face, for prices.</summary>
    public static Row Face(Button button, float spacing = 14) => new Row(button, spacing).Stretch(0, 0, 0, 2 * Lift);

    public static Shortfall GreyWhenShort(Image button) => new(button, Skins.ButtonGrey);

    public static Button Pressable(Button button)
    {
        button.Add(new ButtonBumpOnPress(button));
        return button;
    }

    /// <summary>Hangs faint silk in the top corners of a panel.</summary>
    public static void Cobwebs(Element panel, float side, float inset)
    {
        var silk = Color.White.WithAlpha(0.1f);
        var middle = inset + side / 2;
        new Image(panel, Skins.Cobweb) { Color = silk }
            .Sized(side)
            .At(Anchor.TopLeft, middle, -middle);
        new Image(panel, Skins.Cobweb) { Color = silk, Angle = -90 }
            .Sized(side)
            .At(Anchor.TopRight, -middle, -middle);
    }

    private static Image LeadingIcon(Button button, Sprite icon) => Icon(button, icon, 112).At(Anchor.Left, 96, Lift);
}
