/*
 * Registers a scorpion's states and offers the transitions that its owner forces; the states
 * request the rest themselves, mostly by way of idle.
 */
using Broodkeeper.Scorpions.States;

namespace Broodkeeper.Scorpions;

/// <summary>Roams, and attacks whatever of the player's side comes near.</summary>
public class ScorpionStateMachine : BeastStateMachine
{
    public ScorpionStateMachine(Scorpion scorpion)
    {
        AddStates(
            new InitState(scorpion),
            new IdleState(scorpion),
            new MovementState(scorpion),
            new AttackState(scorpion),
            new DeathState(scorpion)
        );
        ToInitState();
    }

    public void ToInitState() => Restart<InitState>();

    /// <summary>
    /// The point stays the idle state's argument through later requests without one, so roaming
    /// keeps its centre.
    /// </summary>
    public void ToIdleState(Vector3 startPoint) => Request<IdleState>(startPoint);

    public void ToDeathState() => RequestDeath<DeathState>();
}
