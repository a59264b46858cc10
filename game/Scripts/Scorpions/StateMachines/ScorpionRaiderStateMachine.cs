using Broodkeeper.Scorpions.States;

namespace Broodkeeper.Scorpions;

/// <summary>Prowls the nest until there is a cocoon to steal, and fights on the way there and back.</summary>
public sealed class ScorpionRaiderStateMachine : ScorpionStateMachine
{
    public ScorpionRaiderStateMachine(ScorpionRaider raider, Barn barn)
        : base(raider)
    {
        Cast<InitState>(new RaiderInitState(raider));
        Cast<IdleState>(new RaiderIdleState(raider, barn));
        Cast<MovementState>(new RaiderMovementState(raider));
        AddStates(new CocoonTheftState(raider, barn));
        ToInitState();
    }
}
