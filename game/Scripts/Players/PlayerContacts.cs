/*
 * Translates triggers into stack unloading, skull pick-ups and state changes. Touch tests the
 * trigger's tag and then the components on its node; the rules are independent, so one trigger may
 * satisfy several, and a state set by an earlier rule is what later ones see. As Touch repeats
 * while the player stays, each rule carries its own condition against acting again, and Leave
 * resets the flags.
 */
using Broodkeeper.Players.States;

namespace Broodkeeper.Players;

/// <summary>What the player does about the trigger it stands in. Each rule is tried in every physics step.</summary>
internal sealed class PlayerContacts(Player player, PlayerStateMachine machine)
{
    /// <summary>
    /// Set when the egg-laying action begins and cleared by Leave. It keeps the screen from opening
    /// again after the user closes it without walking away.
    /// </summary>
    private bool _inOvipositorArea;

    private static GameManager Game => GameManager.Instance;

    /// <summary>The tutorial has come to its first egg, or is over.</summary>
    private static bool MayPlant => Game.QuestManager.HasReached(0, 3);

    /// <summary>Walking past drops nothing in, and wrapping is disturbed only to make room.</summary>
    private bool MayFeedHole =>
        machine.State is not MovementState
        && (machine.State is not CocoonCreationState || player.Stack.IsFull)
        && Game.NestMediator.IsHoleVisible;

    public void Touch(Trigger trigger)
    {
        if (trigger.Tag == Tags.Barn && !Game.NestMediator.Barn.IsFull)
            player.Stack.UnloadToBarn();
        if (trigger.Tag == Tags.Hole && MayFeedHole)
            player.Stack.UnloadToHole();

        var node = trigger.Node;
        if (node.Get<PurchaseableEggsHaven>() is { HavenWrapper: { IsActive: false } haven } && MayPlant)
            machine.ToPlantingState(haven);
        if (node.Get<PurchasingArea>() is { IsPurchased: false } area && CouldBeBuilt(area))
        {
            // Raised again at each touch while the area is affordable, and lowered only by Leave.
            player.IsOnPurchasingArea = true;
            machine.ToPurchasingState(area);
        }
        if (node.Get<Skull>() is { IsCanBePickedUp: true } skull)
            skull.PickUp();
        if (node.Get<FillingZone>() is { Type: FillingZone.ZoneType.Web, Unlocked: true, IsFilled: false } zone)
            machine.ToBuildingWebState(zone);
        if (node.Get<Ovipositor>() is { IsLocked: false } ovipositor)
            Approach(ovipositor);
        if (node.Get<Tower>() is { IsLocked: false, IsActive: false } tower)
            machine.ToLongActionState(tower.RepairTime, tower.Enable);
    }

    /// <summary>
    /// Does not look at which trigger was left: both flags drop together.
    /// </summary>
    public void Leave(Trigger trigger) => player.IsOnPurchasingArea = _inOvipositorArea = false;

    /// <summary>
    /// All three conditions must hold, and an exact match is enough: with 30 meat still to pay, 30
    /// in hand passes. The remainders are compared, so earlier payments count.
    /// </summary>
    private bool CouldBeBuilt(PurchasingArea area) =>
        Game.Meat >= area.MeatRemainder
        && Game.Mutagen >= area.MutagenRemainder
        && player.Model.Level >= area.UnlockLevel;

    private bool IsLayingScreenOpen => player.Services.Screens.CurrentScreen is OvipositorScreen;

    /// <summary>Opens the egg-laying screen once for each entry.</summary>
    private void Approach(Ovipositor ovipositor)
    {
        // Only an idle player starts the action, so walking across the area opens nothing and
        // leaves the flag down for a later touch.
        if (_inOvipositorArea || machine.State is not IdleState || IsLayingScreenOpen)
            return;
        _inOvipositorArea = true;
        machine.ToLongActionState(
            ovipositor.OpenTime,
            ovipositor.OpenOvipositorScreen,
            isDone: () => IsLayingScreenOpen
        );
    }
}
