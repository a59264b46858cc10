/*
 * Moves a carried cocoon from its slot to the barn or the hole and makes the same node ready for
 * reuse. The slot pose is recorded at creation. A delivery raises its event at take-off, but the
 * stock is added only on landing, after which the cocoon returns to its slot, hidden.
 */
namespace Broodkeeper.Nest;

/// <summary>A cocoon in one slot on a carrier's back, from which it jumps into the barn or the hole.</summary>
public sealed class StackCocoon : Behaviour
{
    private (Node? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale) _slot;
    private Tween? _delivery;

    private static GameManager Game => GameManager.Instance;

    public void JumpToStack(Quaternion rotation)
    {
        Node.Rotation = rotation;
        Jump(_slot.Position, _slot.Rotation, power: 2, duration: 0.25f);
    }

    public void JumpToBarn(BarnPoint point)
    {
        Game.EventsManager.FillBarn();
        // The new parent comes first because the point's position is relative to the barn.
        Node.SetParent(Game.NestMediator.Barn.Node);
        // One random turn serves both the flight and the stored cocoon, so the look does not jump
        // when one replaces the other.
        var rotation = Barn.RandomRotation();
        _delivery = Jump(point.Position, Quaternion.Euler(rotation), power: 2, duration: 0.5f)
            .OnComplete(() =>
            {
                point.AddCocoon(rotation);
                ResetCocoon();
                AudioManager.Instance.PlayFxSound(SoundFxType.PickUp, point.CocoonTransform.Position);
            });
    }

    public void JumpToHole()
    {
        Game.EventsManager.FillHole();
        var hole = Game.NestMediator.Hole;
        Node.SetParent(hole.Node);
        _delivery = Jump(Vector3.Zero, Node.LocalRotation, power: 4, duration: 0.8f)
            .OnComplete(() =>
            {
                hole.AddCocoon();
                ResetCocoon();
                AudioManager.Instance.PlayFxSound(SoundFxType.MeatConvert, hole.Node.Position);
            });
        // Must follow Jump, which kills the node's running tweens. The 0.5 second delay plus 0.3
        // of shrinking ends with the 0.8 second flight.
        Node.TweenScale(0, 0.3f).Delay(0.5f);
    }

    /// <summary>Ends a flight to the barn or the hole now, with all that its landing brings.</summary>
    public void Land() => _delivery?.Complete();

    private void ResetCocoon()
    {
        // Landing early can leave the turn or the shrinking unfinished, and those tweens would
        // overwrite the slot pose restored below.
        Node.KillTweens();
        if (_slot.Parent is { } carrier)
            Node.SetParent(carrier, keepWorld: false);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (_slot.Position, _slot.Rotation, _slot.Scale);
        Node.SetActive(false);
    }

    protected override void OnCreated()
    {
        _slot = (Node.Parent, Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
        Node.SetActive(false);
    }

    private Tween Jump(Vector3 position, Quaternion rotation, float power, float duration)
    {
        Node.KillTweens();
        Node.TweenLocalRotation(rotation, 0.5f);
        return Node.TweenLocalJump(position, power, duration).Ease(Ease.OutSine);
    }
}
