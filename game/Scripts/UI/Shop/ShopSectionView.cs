/*
 * Creates a card for each product of a section, spreads the cards over the rows, and redraws them
 * when a product's limitation state changes. Init must come before RefreshSection, which otherwise
 * logs an error and changes nothing. Init asks for a full rebuild, while a change of state keeps
 * the cards and refreshes them.
 */
namespace Broodkeeper.UI;

/// <summary>A section of the shop: its title and rows of up to three offers. It hides when all its offers do.</summary>
public sealed class ShopSectionView : Behaviour
{
    private const int OffersInRow = 3;

    private readonly List<ShopProductView> _productViews = [];
    private ShopSectionData? _sectionData;

    public required ShopSectionTitleView SectionTitle { get; init; }

    /// <summary>The rows; those with nothing to show take no room.</summary>
    public required IReadOnlyList<Node> ProductsContainers { get; init; }

    public void Init(ShopSectionData sectionData)
    {
        _sectionData = sectionData;
        RefreshSection(destroyPreviousState: true);
        // Subscribed after the first build, so a change of state finds the cards already made.
        foreach (var product in sectionData.ProductsOnSection)
            product.OnPurchaseLimitationStateChanged += LimitationChanged;
    }

    public void RefreshSection(bool destroyPreviousState)
    {
        if (_sectionData is not { } section)
        {
            Log.Error("ShopSectionView: Section data not initialized, call Init");
            return;
        }

        if (destroyPreviousState)
            Rebuild(section);
        else
            _productViews.ForEach(view => view.RefreshUI(destroyPreviousState: false));
        // This has to follow the refresh of the cards, because RefreshUI sets the active state
        // that is read here.
        foreach (var row in ProductsContainers)
            row.SetActive(row.Children.Any(offer => offer.ActiveSelf));
        SectionTitle.Refresh(section.LocalizedSectionName, section.SectionDisplayData);
        Node.SetActive(section.HasAtLeastOneVisibleProductOnSection);
    }

    protected override void OnDestroyed()
    {
        // The empty list covers a view destroyed before Init.
        foreach (var product in _sectionData?.ProductsOnSection ?? [])
            product.OnPurchaseLimitationStateChanged -= LimitationChanged;
    }

    private void LimitationChanged(ProductData product) => RefreshSection(destroyPreviousState: false);

    private void Rebuild(ShopSectionData section)
    {
        _productViews.ForEach(view => view.Node.Destroy());
        _productViews.Clear();
        foreach (var (index, product) in section.ProductsOnSection.Index())
        {
            var template = product.CustomProductPrefab ?? section.ProductOnSectionPrefab;
            // Whole-number division puts products 0 to 2 in row 0 and 3 to 5 in row 1. A section
            // of seven products therefore needs three containers, or the index runs past the list.
            var view = template(ProductsContainers[index / OffersInRow]);
            view.Init(product, section.SectionDisplayData);
            _productViews.Add(view);
        }
    }
}
