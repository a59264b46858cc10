namespace Broodkeeper.Engine.UI;

/// <summary>An element whose settings hold for everything inside it.</summary>
public class Group(Node? parent) : Element(parent), IFading
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls inside answer. Switched off, they still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether anything inside catches the pointer.</summary>
    public bool Blocking { get; set; } = true;

    /// <summary>Opens or closes the group to the pointer altogether.</summary>
    public void SetInteractive(bool value) => Interactable = Blocking = value;
}
