namespace Broodkeeper.PurchaseLogic;

/// <summary>A titled run of offers, and how they are shown.</summary>
public sealed class ShopSectionData
{
    /// <summary>Also the key of the title.</summary>
    public required string SectionName { get; init; }

    public required IReadOnlyList<ProductData> ProductsOnSection { get; init; }
    public required Func<Node, ShopSectionView> SectionViewPrefab { get; init; }
    public required Func<Node, ShopProductView> ProductOnSectionPrefab { get; init; }
    public required ShopDisplayData SectionDisplayData { get; init; }

    public string LocalizedSectionName => Localization.Current[SectionName];

    public bool HasAtLeastOneVisibleProductOnSection => ProductsOnSection.Any(product => !product.IsHiddenFromStore);
}
