/*
 * Reserves army room for a future adult, then swaps itself for that adult when it returns to the
 * pool alive. SetConfig makes the booking, and either death or growth gives it back.
 */
namespace Broodkeeper.Spiders;

/// <summary>A hatchling. It holds its adult's army slots until it has fed on a barn cocoon and grown.</summary>
public sealed class Child(SpiderParts parts) : Spider(parts)
{
    private const float NewbornScale = 0.3f;

    private int _bookedSlots;

    public required SpiderRig Rig { get; init; }

    /// <summary>The kind it grows into.</summary>
    public SpiderType ConfigType { get; private set; } = SpiderType.Warrior;

    public void SetConfig(ChildConfig config)
    {
        (ConfigType, Rig.Shape) = (config.Type, config.Mesh);
        // Remembered so that the release matches the booking: an adult of 2 slots adds 2 now and
        // takes off 2 later. A kind without a model books 0.
        _bookedSlots = ArmyController.GetModelByType(ConfigType)?.RequiredSlots ?? 0;
        ArmyController.ChangeSlots(_bookedSlots);
    }

    public override void ReturnToPool(float delay)
    {
        Transformation();
        base.ReturnToPool(delay);
    }

    protected override SpiderStateMachine InitStateMachine() => new ChildStateMachine(this);

    protected override void ReleaseArmySlots()
    {
        ArmyController.ChangeSlots(-_bookedSlots);
        // Zeroed so that a second release changes nothing.
        _bookedSlots = 0;
    }

    private void Transformation()
    {
        // A dead hatchling also comes through ReturnToPool, but must not grow up.
        if (IsDead)
            return;
        if (Registry.GetSpider(ConfigType)?.Node is { } adult)
        {
            (adult.Position, adult.Rotation) = (Node.Position, Node.Rotation);
            adult.LocalScale = VectorCreator.Vector3(NewbornScale);
            adult.TweenScale(1, 0.3f).Ease(Ease.OutBounce).Delay(0.2f);
        }
        GameManager.Instance.EventsManager.RaiseActionWithParam(this);
        ReleaseArmySlots();
    }
}
