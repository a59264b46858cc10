namespace Broodkeeper.Scorpions.States;

/// <summary>Has its eye on the barn while it prowls the nest, and on home once it has a cocoon.</summary>
public sealed class RaiderIdleState(ScorpionRaider raider, Barn barn) : IdleState(raider)
{
    private BarnPoint? _point;

    protected override Vector3 RoamingCentre => Vector3.Zero;

    private ScorpionRaider Raider { get; } = raider;

    public override void EndExit() => _point = null;

    protected override bool IsInWaiting()
    {
        if (!Raider.Stack.IsFull)
            _point = barn.GetCocoonWithoutBooking();
        return Raider.ShowWalking(base.IsInWaiting() && _point is null);
    }

    protected override void ExitState(IHealth? enemy)
    {
        if (enemy is null && Raider.RaiderParams.WithCocoon)
            Request<MovementState>(Raider.RaiderParams.StartPoint);
        else if (enemy is null && _point is not null)
            Request<CocoonTheftState>(_point);
        else
            base.ExitState(enemy);
    }
}
