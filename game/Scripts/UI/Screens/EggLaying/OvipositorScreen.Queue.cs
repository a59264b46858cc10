/*
 * Draws the model's build queue as pooled pictures in a row of slots. ShowQueue rebuilds the row
 * from OvipositorModel.BuildQueue when the screen opens; from then on the model's events append
 * one picture or advance the row. ActiveSlotsCount is the border between bought and locked slots,
 * and buying one moves that border and repaints the row.
 */
namespace Broodkeeper.UI;

public sealed partial class OvipositorScreen
{
    /// <summary>Sits on the first slot that is not bought yet.</summary>
    public required Button BuySlotButton { get; init; }

    public required Label SlotPriceText { get; init; }
    public required Shortfall SlotShortfall { get; init; }

    /// <summary>The head of the queue first.</summary>
    public required IReadOnlyList<Slot> Slots { get; init; }

    private IEnumerable<Slot> ActiveSlots => Slots.Take(OvipositorModel.ActiveSlotsCount);

    private CurrencyPrice NextSlotPrice => new(OvipositorModel.GetNextSlotPrice(), Currency.Mutagen);

    private void ShowQueue()
    {
        ClearQueue();
        ShowSlots();
        foreach (var type in OvipositorModel.BuildQueue)
            AddItemToBuildQueue(type);
    }

    private void ClearQueue()
    {
        foreach (var slot in Slots)
            slot.Clear();
    }

    private void ShowSlots()
    {
        var bought = OvipositorModel.ActiveSlotsCount;
        foreach (var (index, slot) in Slots.Index())
            slot.Init(isActive: index < bought);

        // With 3 of 5 slots bought, indexes 0 to 2 are active and the button moves onto Slots[3].
        // Once all are bought there is no such index, so the method must return before using it.
        BuySlotButton.SetActive(IsMutagenUnlocked && bought < Slots.Count);
        if (!BuySlotButton.ActiveSelf)
            return;
        Slots[bought].Background.AddChild(BuySlotButton);
        SlotPriceText.Text = $"{NextSlotPrice.Count}";
        SlotShortfall.Prices = [NextSlotPrice];
    }

    private Slot? AddItemToBuildQueue(SpiderType type)
    {
        // Fills from the head; null means that no bought slot is free, and then nothing is drawn.
        var slot = ActiveSlots.FirstOrDefault(slot => !slot.IsOccupied);
        slot?.Occupy(_units[type].Circle, _units[type].Model.Icon);
        return slot;
    }

    private void AddItemToBuildQueueWithAppear(SpiderType type) => AddItemToBuildQueue(type)?.Appear();

    private void MoveBuildQueue()
    {
        foreach (var slot in ActiveSlots)
            slot.MoveToNextSlot(OvipositorModel.MoveQueueSpeed);
    }

    private void BuyNewSlot()
    {
        if (OvipositorModel.ActiveSlotsCount >= Slots.Count)
            return;
        if (!TryPay([NextSlotPrice]))
            return;
        OvipositorModel.ActiveSlotsCount++;
        // The pictures stay in place; the button moves on and shows the price after this purchase.
        ShowSlots();
    }

    /// <summary>Charges all the prices or none. The first that cannot be paid decides whether mutagen is offered.</summary>
    private bool TryPay(IReadOnlyList<CurrencyPrice> prices)
    {
        var lacking = prices.FirstOrDefault(price => !Game.CanPay(price));
        if (lacking is null)
            Game.Pay(prices);
        else if (lacking.Currency == Currency.Mutagen)
            DialogsManager.OpenDialog<BuyMutagenDialog>();
        return lacking is null;
    }
}
