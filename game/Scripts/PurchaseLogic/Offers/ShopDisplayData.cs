namespace Broodkeeper.PurchaseLogic;

/// <summary>The colours of a section's title or of an offer's card.</summary>
public sealed record ShopDisplayData(
    Color BackgroundColor,
    Color OutlineColor,
    Color BottomColor,
    Color BottomShadowColor,
    Color MainTextColor,
    Color SecondaryTextColor
);
