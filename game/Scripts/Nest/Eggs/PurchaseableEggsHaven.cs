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
        // A start area and a restore buy without animation, and are not the player's purchase.
        if (withAnimation)
            AnalyticsWrapper.PurchaseArea(nameof(PurchaseableEggsHaven));
        GrantArmyPlaces(AdditionalArmySize, HavenWrapper.Node.Position, fromWorld: true, withAnimation);
        if (withAnimation)
            ShowWithAnimation(Node, withSound: true);
        if (Game.QuestManager.HasReached(1, 5))
            Game.NestMediator.EggsController.UnlockNextArea(area);
    }

    public override void Disable() => HavenWrapper.Disable();
}
