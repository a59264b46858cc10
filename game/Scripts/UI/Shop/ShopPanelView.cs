/*
 * Copies the colours of a ShopDisplayData onto a background, an outline and a main label, and onto
 * three further parts that a panel may leave out.
 */
namespace Broodkeeper.UI;

/// <summary>The tinted parts of a section's title or of an offer's card.</summary>
public sealed class ShopPanelView(Image backgroundImage, Image outlineImage, Label mainText)
{
    public Image? BottomPortionImage { get; init; }
    public Image? BottomShadowImage { get; init; }
    public Label? SecondaryText { get; init; }

    public void Refresh(ShopDisplayData displayData)
    {
        backgroundImage.Color = displayData.BackgroundColor;
        outlineImage.Color = displayData.OutlineColor;
        mainText.Color = displayData.MainTextColor;
        // The assignment is skipped when the part is null, so a panel without it needs no separate
        // check.
        BottomPortionImage?.Color = displayData.BottomColor;
        BottomShadowImage?.Color = displayData.BottomShadowColor;
        SecondaryText?.Color = displayData.SecondaryTextColor;
    }
}
