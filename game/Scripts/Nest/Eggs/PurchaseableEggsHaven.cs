/*
 * Turns a purchase into more room in the army and, once the quests are far enough, the unlocking
 * of the next area, while HavenWrapper handles the egg.
 */
namespace Broodkeeper.Nest;

/// <summary>An early haven, into which the player lays by hand.</summary>
public sealed class PurchaseableEggsHaven : PurchaseableObject
{
    public required HavenWrapper HavenWrapper { get; init; }
    public required AnalyticsWrapper AnalyticsWrapper { get; init; }

    /// <summary>Army places that it grants.</summary>
    public int AdditionalArmySize { get; init; } = 1;

    public override void Purchase(PurchasingArea area, bool withAnimation)
    {
        base.Purchase(area, withAnimation);
        ReportPurchase(AnalyticsWrapper, nameof(PurchaseableEggsHaven), withAnimation);
        GrantArmyPlaces(AdditionalArmySize, HavenWrapper.Node.Position, fromWorld: true, withAnimation);
        if (withAnimation)
            ShowWithAnimation(Node, withSound: true);
        // Before quest 5 of block 1, a purchase leaves the next area locked.
        if (Game.QuestManager.HasReached(1, 5))
            Game.NestMediator.EggsController.UnlockNextArea(area);
    }

    /// <summary>
    /// Only marks the slot as free; the egg in it is not touched.
    /// </summary>
    public override void Disable() => HavenWrapper.Disable();
}
