namespace Broodkeeper.Engine.UI;

/// <summary>An image that can be clicked. Without a sprite it is an invisible area.</summary>
public class Button : Image
{
    private const float DisabledBrightness = 0.6f;

    public Button(Node? parent, Sprite? sprite = null)
        : base(parent, sprite) => CatchesPointer = true;

    /// <summary>The touch began and ended on the button.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, however the touch ends.</summary>
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>Shown while the button is not interactable; without one, the sprite is dimmed.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Whether a touch that reaches the button would count.</summary>
    public bool IsUsable => Interactable && ActiveInHierarchy && GroupsAreInteractable;

    /// <summary>Drops every handler of <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    protected internal override void Paint(in Brush brush)
    {
        if (Sprite is null)
            return;
        if (Interactable)
            Paint(brush, Sprite, Color);
        else
            Paint(brush, DisabledSprite ?? Sprite, DisabledSprite is null ? Color * DisabledBrightness : Color);
    }

    internal void Press() => Pressed?.Invoke();

    internal void Release() => Released?.Invoke();

    internal void Click() => Clicked?.Invoke();
}
