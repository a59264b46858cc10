namespace Broodkeeper.UI;

/// <summary>A button that shows a kind of spider and the army places it needs.</summary>
public class SpiderSelection
{
    public required Button Button { get; init; }
    public required Image Background { get; init; }
    public required Image Icon { get; init; }
    public required Marks Houses { get; init; }

    public void Init(Sprite? background, Sprite icon, int limit, Action click)
    {
        Houses.MakeOnce(limit);
        Background.Sprite = background;
        Icon.Sprite = icon;
        Button.ClearListeners();
        Button.Clicked += click;
    }
}
