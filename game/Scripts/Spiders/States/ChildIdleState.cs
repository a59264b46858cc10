namespace Broodkeeper.Spiders.States;

/// <summary>Claims a barn cocoon as soon as there is one, and roams around the nest's centre until then.</summary>
public sealed class ChildIdleState(Child child, Barn barn) : IdleState(child)
{
    private BarnPoint? _point;

    protected override bool IsInWaiting()
    {
        _point = barn.GetCocoon();
        return base.IsInWaiting() && _point is null;
    }

    protected override void ExitState()
    {
        if (_point is not null)
            Request<TransformationState>(_point);
        else
            base.ExitState();
    }

    protected override Vector3 GetDestinationPoint() => Beast.RoamingPoint(Vector3.Zero, Spider.Model.WalkingRadius);
}
