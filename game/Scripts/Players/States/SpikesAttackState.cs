/*
 * Replaces the fourth attack with spikes around the player. BaseAttackAnimation raises the count
 * and DealDamage reads it, so the animation must come first in an attack.
 */
namespace Broodkeeper.Players.States;

/// <summary>Three bites, then a ring of spikes. The count runs on across targets and visits.</summary>
public sealed class SpikesAttackState(Player player) : AttackState(player)
{
    private const int BitesBetweenRings = 3;

    private int _hitCount;

    protected override void BaseAttackAnimation()
    {
        // On the fourth attack the count is 4 and the bite is not animated.
        if (++_hitCount <= BitesBetweenRings)
            base.BaseAttackAnimation();
    }

    protected override void DealDamage(IHealth target)
    {
        if (_hitCount <= BitesBetweenRings || Model.Mutations.GetCurrentBranchData() is not SpikesMutation spikes)
        {
            base.DealDamage(target);
            return;
        }

        _hitCount = 0;
        Player.Animator.SetTrigger("Spikes");
        for (var i = 0; i < spikes.SpikesCount; i++)
        {
            // Spread evenly over the circle: 8 spikes stand 45 degrees apart.
            var aim = Node.Position.GetPointInRadius(360f / spikes.SpikesCount * i, spikes.SpikesRadius);
            PoolManager
                .Instance.GetItem<SpikeProjectile>(PoolType.Other)
                ?.Launch(aim, Node.Position, spikes.SpikesAttackPower);
        }
    }
}
