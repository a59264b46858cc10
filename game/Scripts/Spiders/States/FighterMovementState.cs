namespace Broodkeeper.Spiders.States;

/// <summary>Also gives up a walk when an enemy comes into sight.</summary>
public sealed class FighterMovementState(Warrior fighter) : FollowerMovementState(fighter)
{
    private Warrior Fighter { get; } = fighter;

    protected override bool IsInWaiting() => base.IsInWaiting() && Fighter.FindEnemy() is null;
}
