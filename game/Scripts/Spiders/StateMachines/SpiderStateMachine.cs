using Broodkeeper.Spiders.States;

namespace Broodkeeper.Spiders;

/// <summary>What every spider's machine has: its start, its end, and the requests from outside.</summary>
public abstract class SpiderStateMachine : BeastStateMachine
{
    protected SpiderStateMachine(Spider spider)
    {
        AddStates(new InitState(spider), new DeathState(spider));
        ToInitState();
    }

    public void ToInitState() => Restart<InitState>();

    public void ToIdleState() => Request<IdleState>();

    public void ToDeathState(bool isBurning) => RequestDeath<DeathState>(isBurning);
}
