namespace Broodkeeper.UI;

/// <summary>The card that stands for a kind of spider that comes at a later level.</summary>
public sealed class UnitPlaceholder
{
    private const string LOCALIZATION_FIELD_NAME = "UnlockLevel";

    public required Element Card { get; init; }
    public required Image Background { get; init; }
    public required Image IconBackground { get; init; }
    public required Label Title { get; init; }
    public required Label ButtonText { get; init; }

    public void Init(GroupData group, int unlockLevel)
    {
        Background.Sprite = group.UnitBackgroundSprite;
        IconBackground.Sprite = group.IconSquareBackground;
        Title.Color = group.UnitTitleColor;
        ButtonText.Localized(LOCALIZATION_FIELD_NAME, unlockLevel);
    }
}
