namespace Broodkeeper.Scenes;

/// <summary>An icon and a number side by side, exactly as wide as the two.</summary>
public sealed class Amount : Row
{
    public Amount(Node parent, Sprite? icon, float textSize)
        : base(parent, spacing: textSize * 0.14f)
    {
        FitContent = true;
        Size = new Vector2(textSize * 1.35f);
        Icon = Kit.Icon(this, icon, Size.Y);
        Count = new Label(this, "", textSize) { HugsText = true };
    }

    public Image Icon { get; }
    public Label Count { get; }
}
