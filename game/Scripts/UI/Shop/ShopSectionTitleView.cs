namespace Broodkeeper.UI;

/// <summary>The bar over a section of the shop.</summary>
public sealed class ShopSectionTitleView(Label sectionTitle, ShopPanelView shopPanelView)
{
    public void Refresh(string title, ShopDisplayData displayData)
    {
        sectionTitle.Text = title;
        shopPanelView.Refresh(displayData);
    }
}
