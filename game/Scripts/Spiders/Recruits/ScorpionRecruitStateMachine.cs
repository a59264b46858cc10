namespace Broodkeeper.Spiders;

/// <summary>A warrior's behaviour with a scorpion's blows and death.</summary>
public sealed class ScorpionRecruitStateMachine : WarriorStateMachine
{
    public ScorpionRecruitStateMachine(ScorpionRecruit recruit)
        : base(recruit)
    {
        Cast<States.AttackState>(new Recruits.AttackState(recruit));
        Cast<States.DeathState>(new Recruits.DeathState(recruit));
    }
}
