namespace Broodkeeper.Spiders.Recruits;

/// <summary>Fights as a spider does, with one of four blows picked at random.</summary>
public sealed class AttackState(ScorpionRecruit recruit) : States.ArmyFightState(recruit)
{
    protected override void Swing() => Fighter.SwingAtRandom();
}
