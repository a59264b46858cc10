/*
 * Keeps the haven cards in line with the model. ShowHavens redraws them all: each card is reset,
 * shows a growing egg if its haven has one, then a laying in progress is resumed and the next
 * locked haven is put up for sale. Buying resets the bought card and offers the one after it.
 * StartLayingEgg and StartGrowingEgg move a single card on between those redraws. Cards, havens
 * and prices are matched by id, and a missing match is skipped.
 */
namespace Broodkeeper.UI;

public sealed partial class OvipositorScreen
{
    /// <summary>One card for each haven, in the order of their ids.</summary>
    public required IReadOnlyList<NestUI> NestUIs { get; init; }

    private static OvipositorHaven? HavenOf(NestUI card) =>
        Game.NestMediator.Ovipositor.OvipositorHavens.FirstOrDefault(haven => haven.ID == card.ID);

    private NestUI? CardOf(int havenID) => NestUIs.FirstOrDefault(card => card.ID == havenID);

    private IReadOnlyList<CurrencyPrice>? PricesOf(NestUI card) =>
        OvipositorModel.NestPrices.FirstOrDefault(entry => entry.NestID == card.ID)?.Prices;

    private void ShowHavens()
    {
        foreach (var card in NestUIs)
            if (HavenOf(card) is { } haven)
                ShowHaven(card, haven);
        // The laying puts its egg into the haven before it ends; from then on the haven shows the egg's countdown.
        if (
            OvipositorModel.PlantingProgress > 0
            && CardOf(OvipositorModel.CurrentPlantingNestID) is { } laidInto
            && GrowingEgg(HavenOf(laidInto)) is null
        )
            StartLayingEgg(laidInto.ID, OvipositorModel.CurrentPlantingSpider);
        // Comes last, because ShowHaven's Init hides every buy button it touches.
        OfferNextHaven();
    }

    private void ShowHaven(NestUI card, OvipositorHaven haven)
    {
        // Resets the card first, so that a haven without an egg shows no icon from before.
        card.Init(haven.IsLocked);
        if (GrowingEgg(haven) is not { TargetSpider: { } spider } egg)
            return;
        card.SetSpider(ArmyController.GetIconCircleBackground(spider), spider.Icon);
        card.SetGrowingEgg((int)egg.Cooldown, egg.HealthHandler);
    }

    private static Egg? GrowingEgg(OvipositorHaven? haven) =>
        haven is { IsLocked: false, HavenWrapper: { IsActive: true, Egg: { TargetSpider: not null } egg } }
            ? egg
            : null;

    private void OfferNextHaven()
    {
        // Takes the first locked haven in card order, so havens are sold one at a time; with none
        // locked there is nothing to offer.
        if (NestUIs.FirstOrDefault(card => HavenOf(card) is { IsLocked: true }) is not { } card)
            return;
        if (PricesOf(card) is not { } prices)
            return;
        // A price that includes mutagen keeps the button hidden until mutagen is unlocked; a price
        // without it shows at once.
        card.SetActiveButton(IsMutagenUnlocked || prices.All(price => price.Currency != Currency.Mutagen));
        card.UpdatePrices(prices);
    }

    private void BuyNest(NestUI card)
    {
        // The price is looked up before TryPay, so a card without one takes no payment.
        if (PricesOf(card) is not { } prices || !TryPay(prices))
            return;
        card.Init(locked: false);
        OvipositorModel.BuyNest(card.ID, card.Node.Position);
        // Must follow the purchase: the search passes over this card only once its haven is no
        // longer locked.
        OfferNextHaven();
    }

    private void StartLayingEgg(int havenID, SpiderType type)
    {
        // Without a card for the haven or a unit for the spider type, nothing is drawn.
        if (CardOf(havenID) is not { } card || !_units.TryGetValue(type, out var unit))
            return;
        card.SetSpider(unit.Circle, unit.Model.Icon);
        // Time and share both come from the model, so the ring fits a laying that has just begun
        // as well as one resumed halfway.
        card.LayingEgg(OvipositorModel.PlantingTimeLeft, OvipositorModel.PlantingProgress);
    }

    private void StartGrowingEgg(int havenID, int seconds, HealthHandler eggHealth) =>
        CardOf(havenID)?.SetGrowingEgg(seconds, eggHealth);
}
