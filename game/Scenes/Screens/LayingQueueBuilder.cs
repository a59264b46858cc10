/*
 * Builds the laying queue's slots and its buy button inside a given well, and separately the pool
 * of items that fill the slots.
 */
namespace Broodkeeper.Scenes;

/// <summary>The laying queue: a row of slots that leads into the ovipositor.</summary>
public static class LayingQueueBuilder
{
    /// <summary>
    /// Also sizes the item pool, one item for each slot.
    /// </summary>
    private const int SlotCount = 6;
    private const float Side = 170;
    private const float Pitch = 180;

    public static Pool ItemPool() => Pool.Of(BuildItem, SlotCount);

    public static (IReadOnlyList<Slot> Slots, Button BuyButton, Shortfall Shortfall, Label Price) Build(Element well)
    {
        // Holds whatever lies one place nearer the ovipositor: its icon for the first slot, then
        // the previous slot's background.
        Node ahead = Kit.Icon(well, Icons.Ovipositor, 190).At(Anchor.Left, 112, 0);
        List<Slot> slots = [];
        for (var i = 0; i < SlotCount; i++)
        {
            // Centres run from 310 to 310 + 5 * 180 = 1210. NextSlot is read before the new slot
            // joins the list, so it is the previous one, and null for the first.
            var background = new Image(well).Sized(Side).At(Anchor.Left, 310 + i * Pitch, 0);
            slots.Add(
                new Slot
                {
                    Background = background,
                    ActiveSprite = Hue.Violet.Card,
                    DisabledSprite = Skins.LockedSlot,
                    NextSlot = slots.LastOrDefault(),
                    MovePoint = ahead,
                }
            );
            ahead = background;
        }

        var buy = Kit.Button(well, Skins.ButtonGreen, Side, Side).Named("Buy slot");
        var shortfall = Kit.GreyWhenShort(buy);
        Kit.Icon(buy, Icons.Plus, 52).At(0, 48);
        return (slots, buy, shortfall, new Amount(buy, Icons.Mutagen, TextSize.Body).At(0, -16).Count);
    }

    private static SlotItem BuildItem()
    {
        var background = new Image(null).Sized(Side - 14);
        return background.Add(new SlotItem(background, new Image(background).Stretch(4)));
    }
}
