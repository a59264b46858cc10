namespace Broodkeeper.UI;

/// <summary>The titled block that holds one army group's cards on the spiders screen.</summary>
public sealed class SpidersGroup
{
    public required Image Background { get; init; }
    public required Element Container { get; init; }
    public required Image Line { get; init; }
    public required Image TitleBackground { get; init; }
    public required Label Title { get; init; }

    public void Init(GroupData group)
    {
        Background.Sprite = group.BackgroundSprite;
        Line.Sprite = group.LineSprite;
        TitleBackground.Sprite = group.TitleBackgroundSprite;
        Title.Bound(() => group.LocalizedGroupName).Color = group.TitleColor;
    }
}
