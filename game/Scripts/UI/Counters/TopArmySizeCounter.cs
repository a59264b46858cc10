/*
 * Turns one increase of the army into a chain of single houses. The controller's event launches
 * the first, and a timer then calls the same handler with a count one lower until none is left.
 * Each house flies to the icon, and its landing is what makes the controller add the place or send
 * its size again.
 */
namespace Broodkeeper.UI;

/// <summary>The HUD's army counter. New places fly into it one by one, and count only when they land.</summary>
public sealed class TopArmySizeCounter : ArmySizeCounter
{
    private const float ScaleDuration = 0.3f;
    private const float PauseDuration = 1;
    private const float FlyDuration = 0.5f;

    /// <summary>Where the houses land.</summary>
    public required Element HouseIcon { private get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        ArmyController.OnArmySizeIncrease += ArmySizeIncrease;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ArmyController.OnArmySizeIncrease -= ArmySizeIncrease;
    }

    // Not a routine of this counter: the first haven is granted while the counter is still hidden.
    private void ArmySizeIncrease(Vector3 from, int count, bool fromWorld, bool increaseAdditionalSize)
    {
        // Ends the chain, and lets a zero or negative increase pass without a house.
        if (count <= 0)
            return;
        var start = fromWorld ? UIManager.Instance.WorldToCanvasPosition(from).OnCanvas : from;
        FlyHouse(start, increaseAdditionalSize);
        // With a count of 3, houses start at 0, 1 and 2 seconds and land at 1.8, 2.8 and 3.8, so
        // flights overlap.
        Tween
            .After(PauseDuration, () => ArmySizeIncrease(from, count - 1, fromWorld, increaseAdditionalSize))
            .Target(this)
            .RealTime();
    }

    private void FlyHouse(Vector3 start, bool increaseAdditionalSize)
    {
        // With no icon from the pool the place lands at once, so that it still counts.
        if (PoolManager.Instance.GetItem<HouseIcon>(PoolType.Other) is not { } icon)
        {
            Land(increaseAdditionalSize);
            return;
        }

        var house = UIManager.Instance.Canvas.AddChild(icon.Node);
        // Read before the scale is zeroed below, since this is the size the house grows back to.
        var endScale = house.LocalScale;
        (house.Position, house.LocalScale) = (start, Vector3.Zero);
        Tween
            .Sequence()
            .Append(house.TweenScale(endScale, ScaleDuration))
            .AppendInterval(PauseDuration)
            .Append(house.TweenPosition(HouseIcon.Position, FlyDuration))
            .AppendCallback(() => Land(increaseAdditionalSize))
            .Append(house.TweenScale(0, ScaleDuration))
            .OnComplete(() => PoolManager.Instance.ReturnToPool(PoolType.Other, icon))
            .Target(this)
            .RealTime();
    }

    private void Land(bool increaseAdditionalSize)
    {
        if (increaseAdditionalSize)
            ArmyController.IncreaseAdditionalArmySize(1);
        else
            ArmyController.SendChangeSizeEvent();
    }
}
