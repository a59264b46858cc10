/*
 * Adds idle, movement and attack states to the base's init and death states, each under the type
 * that requests name.
 */
using Broodkeeper.Spiders.States;

namespace Broodkeeper.Spiders;

/// <summary>Follows the player and bites whatever comes near.</summary>
public class WarriorStateMachine : SpiderStateMachine
{
    public WarriorStateMachine(Warrior warrior)
        : base(warrior)
    {
        Cast<IdleState>(new FighterIdleState(warrior));
        Cast<MovementState>(new FighterMovementState(warrior));
        Cast<AttackState>(new AttackState(warrior));
    }
}
