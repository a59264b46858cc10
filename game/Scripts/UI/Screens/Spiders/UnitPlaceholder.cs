namespace Broodkeeper.UI;

/// <summary>The card that stands for a kind of spider still to come.</summary>
public sealed class UnitPlaceholder
{
    public required Image Background { get; init; }
    public required Image IconBackground { get; init; }
    public required Label Title { get; init; }
    public required Label ButtonText { get; init; }

    public void Init(GroupData group, int unlockLevel)
    {
        Background.Sprite = group.UnitBackgroundSprite;
        IconBackground.Sprite = group.IconSquareBackground;
        Title.Color = group.UnitTitleColor;
        ButtonText.Localized("UnlockLevel", unlockLevel);
    }
}
