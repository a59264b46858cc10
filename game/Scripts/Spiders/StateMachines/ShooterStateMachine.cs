using Broodkeeper.Spiders.States;

namespace Broodkeeper.Spiders;

/// <summary>A knight's behaviour with a spit for a bite.</summary>
public sealed class ShooterStateMachine : KnightStateMachine
{
    public ShooterStateMachine(Shooter shooter)
        : base(shooter) => Cast<AttackState>(new ShooterAttackState(shooter));
}
