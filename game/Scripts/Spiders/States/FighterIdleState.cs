/*
 * Cuts the inherited wait short once an enemy is found.
 */
namespace Broodkeeper.Spiders.States;

/// <summary>Attacks the nearest enemy in sight.</summary>
public sealed class FighterIdleState(Warrior fighter) : IdleState(fighter)
{
    private Warrior Fighter { get; } = fighter;

    protected override bool IsInWaiting() => base.IsInWaiting() && Fighter.FindEnemy() is null;

    protected override void ExitState()
    {
        // Searches again, since the wait may have ended without an enemy; a dead one is passed
        // over for a walk.
        if (Fighter.FindEnemy() is { HealthHandler.IsDead: false } enemy)
            Request<AttackState>(enemy);
        else
            base.ExitState();
    }
}
