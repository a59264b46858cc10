namespace Broodkeeper.Scorpions.States;

/// <summary>Carries the cocoon home, slowly. Without one it only sets out, and keeps watch in the idle state.</summary>
public sealed class RaiderMovementState(ScorpionRaider raider) : MovementState(raider)
{
    private const float LoadedPace = 0.5f;

    private ScorpionRaider Raider { get; } = raider;

    protected override void SetSpeed() =>
        Raider.Agent.Speed = Raider.Model.Speed * (Raider.Stack.IsFull ? LoadedPace : 1);

    protected override bool IsInWaiting() => Raider.RaiderParams.WithCocoon && base.IsInWaiting();

    protected override void ExitState()
    {
        if (Raider.RaiderParams.WithCocoon && Raider.IsAt(Raider.RaiderParams.StartPoint))
        {
            Raider.Stack.Clear();
            Raider.ReturnToPool(0);
        }
        else
            base.ExitState();
    }
}
