using Broodkeeper.Spiders.States;

namespace Broodkeeper.Spiders;

/// <summary>A warrior's behaviour with an animated death.</summary>
public class KnightStateMachine : WarriorStateMachine
{
    public KnightStateMachine(Warrior knight)
        : base(knight) => Cast<DeathState>(new KnightDeathState(knight));
}
