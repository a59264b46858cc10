/*
 * Turns the loaded table into the data that PurchasesWrapper works with. Create converts sections,
 * Product converts an offer, and Reward and Describe convert what the offer gives. No cards are
 * built here: the data holds the builders' methods, to be called when a card or section is needed.
 */
namespace Broodkeeper.Scenes;

/// <summary>Makes the shop's catalogue from its table.</summary>
public static class ShopCatalogue
{
    public static PurchasesWrapper Create(GameAssets assets)
    {
        var table = ShopTable.Load();
        // ConvertAll runs at once and keeps the table's order. Products below is gathered from
        // these finished arrays, so each offer is converted once; a lazy query would convert it
        // again there.
        var sections = Array.ConvertAll(
            table.Sections,
            section => new ShopSectionData
            {
                SectionName = section.Name,
                SectionDisplayData = section.Colors,
                SectionViewPrefab = ShopBuilder.BuildSection,
                ProductOnSectionPrefab = ShopCardBuilder.BuildSmall,
                ProductsOnSection = Array.ConvertAll(section.Offers, Product),
            }
        );
        return new PurchasesWrapper(assets.RewardAds)
        {
            DialogsManager = assets.Dialogs,
            ShopSections = sections,
            Products = [.. sections.SelectMany(section => section.ProductsOnSection)],
        };

        // An offer without a video is free, and its RewardAdType is then only a default. More than
        // one reward selects the wide card; with one or none the custom prefab is null, which
        // leaves the section's small card.
        ProductData Product(ShopTable.Offer offer) =>
            new()
            {
                ProductID = offer.Id,
                ProductName = offer.Name,
                ProductImage = offer.Image,
                OptionalConfirmationDialogIconOverride = offer.RewardImage,
                BuyMethod = offer.Video is null ? BuyMethod.FREE : BuyMethod.RV,
                RewardAdType = offer.Video ?? default,
                Limitations = offer.Limitations,
                CustomDisplayData = offer.Colors,
                CustomProductPrefab = offer.Rewards.Length > 1 ? ShopCardBuilder.BuildWide : null,
                DisabledDisplayData = table.Disabled,
                Rewards = [.. offer.Rewards.Select(reward => Reward(reward, assets.PlayerModel))],
            };
    }

    private static RewardData Reward(ShopTable.Reward reward, PlayerModel player)
    {
        // RewardName is the name of the enum member, so renaming a member of Goods changes it.
        var (name, (image, provider)) = (reward.Goods.ToString(), Describe(reward.Goods));
        // Amounts by level take precedence: when ByLevel is set, Amount is ignored and the
        // player's model is passed along to go with them. Otherwise the amount is fixed.
        return reward.ByLevel is { } amounts
            ? new RewardDataLevelBasedAmount(player, amounts)
            {
                RewardName = name,
                Image = image,
                RewardProvider = provider,
            }
            : new RewardDataFixedAmount(reward.Amount)
            {
                RewardName = name,
                Image = image,
                RewardProvider = provider,
            };
    }

    /// <summary>
    /// New goods need a case here. Without one, the exception comes while the catalogue is being
    /// made, not when the offer is bought.
    /// </summary>
    private static (Sprite, RewardProviderData) Describe(ShopTable.Goods goods) =>
        goods switch
        {
            ShopTable.Goods.Meat => (Icons.Meat, new RewardProviderMeatData()),
            ShopTable.Goods.Mutagen => (Icons.Mutagen, new RewardProviderMutagenData()),
            ShopTable.Goods.HealingPotion => (Icons.Potion, new RewardProviderHealingPotionData()),
            ShopTable.Goods.Tickets => (Icons.Ticket, new RewardProviderDidudazRVTicketsData()),
            ShopTable.Goods.Experience => (Icons.Experience, new RewardProviderSkullExperienceData()),
            _ => throw new ArgumentOutOfRangeException(nameof(goods)),
        };
}
