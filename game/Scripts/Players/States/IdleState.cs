namespace Broodkeeper.Players.States;

/// <summary>Standing. The last request wins, so a corpse goes before an enemy, and both before the stick.</summary>
public sealed class IdleState(Player player) : PlayerState(player)
{
    public override IEnumerator<Wait> Execute()
    {
        while (true)
        {
            WalkOnInput();
            AttackEnemyInReach();
            if (
                !Player.IsOnPurchasingArea
                && Game.UnitsManager.GetNearestDeadHuman(Node, Model.DetectionRadius, withRadius: true) is Human corpse
            )
                Request<CocoonCreationState>(corpse);
            yield return Wait.Frame;
        }
    }
}
