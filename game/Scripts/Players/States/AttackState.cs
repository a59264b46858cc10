/*
 * Runs the fight as a frame-by-frame coroutine, one attack cycle after another. Execute owns the
 * timing and calls two virtual hooks, so a variant can change the animation or the strike without
 * touching the rhythm. PlayerStateMachine swaps the variants under the AttackState key.
 */
namespace Broodkeeper.Players.States;

/// <summary>Turn, bite and wait, for as long as the target lives and stays in reach.</summary>
public class AttackState(Player player) : PlayerState<IHealth>(player)
{
    private int Damage => Model.GetParameterValue(PlayerUpgrade.Parameter.Damage);

    public override void EndExit() => Player.Legs.SetActiveIK(true);

    protected override IEnumerator<Wait> Execute(IHealth target)
    {
        Player.Legs.SetActiveIK(false);
        while (!target.IsGone())
        {
            // Reach is tested only at the start of a cycle, so a target that steps out during one
            // can still be bitten.
            if (!Node.Reaches(target, Model.DetectionRadius))
                Request<IdleState>();
            Face(target.Node.Position);
            BaseAttackAnimation();

            var damaged = false;
            // With the default 1.2 s cycle and 0.25 s delay, the bite lands on the first frame at
            // or past 0.25 s, and the flag keeps it to one per cycle.
            for (var timer = 0f; timer <= Model.Settings.AttackDelay; timer += Time.DeltaTime)
            {
                WalkOnInput();
                if (!damaged && timer >= Model.Settings.DamageDelay)
                {
                    damaged = true;
                    Player.ShowDamage(Damage, target.Node, Color.White);
                    DealDamage(target);
                    Services.Vibration.Vibrate();
                }
                yield return Wait.Frame;
            }
        }

        if (target is Human)
            Services.Statistics.AddKilledHumans(1);
        Request<IdleState>();
    }

    protected virtual void BaseAttackAnimation() => Player.Animator.SetTrigger("Attack");

    protected virtual void DealDamage(IHealth target)
    {
        Player.PlaySound(SoundFxType.PlayerAttack);
        Player.Effects.Bite.Strike(target.Node.Position);
        target.GetDamage(Damage);
    }
}
