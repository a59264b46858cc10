namespace Broodkeeper.Scorpions.States;

/// <summary>Gives the spawner a frame to place the scorpion.</summary>
public class InitState(Scorpion scorpion) : State
{
    public override IEnumerator<Wait> Execute()
    {
        yield return Wait.Frame;
        Init();
    }

    protected virtual void Init()
    {
        scorpion.Wake(scorpion.Model.Speed, scorpion.Model.RotationSpeed);
        Request<IdleState>();
    }
}
