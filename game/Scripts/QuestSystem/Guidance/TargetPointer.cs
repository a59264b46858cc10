/*
 * Stretches a floor arrow between a target and the player, and fades it by distance and over time.
 * ShowArrow and HideArrow act only on a change of state and leave the work to Toggle, while
 * UpdateTarget merely swaps the node. LateUpdate lays the arrow anew and multiplies the two fades;
 * with no living target it leaves the arrow where it was.
 */
namespace Broodkeeper.QuestSystem;

/// <summary>The arrow on the floor from the player to the quest's target. Its node is anchored at the target.</summary>
public sealed class TargetPointer : Behaviour
{
    private const float Width = 0.9f;
    private const float HiddenWithin = 2;
    private const float SolidFrom = 5;

    private bool _isArrowActive;
    private float _timedTransparency = 1;
    private Tween? _timedTween;
    private Node? _target;

    /// <summary>One unit long, from its node towards +z.</summary>
    public required FloorArrow FloorArrow { get; init; }

    public void ShowArrow()
    {
        if (!_isArrowActive)
            Toggle(isActive: true, fadeSeconds: 0.5f);
    }

    public void HideArrow()
    {
        if (_isArrowActive)
            Toggle(isActive: false, fadeSeconds: 0.25f);
    }

    public void UpdateTarget(Node target) => _target = target;

    protected override void LateUpdate()
    {
        if (!_isArrowActive || _target is not { IsDestroyed: false })
            return;
        var player = GameManager.Instance.UnitsManager.PlayerTransform.Position;
        // Brought to the player's height, so that the distance is measured along the floor.
        Node.Position = _target.Position with { Y = player.Y };
        var distance = Vector3.Distance(player, Node.Position);
        FloorArrow.Node.LocalScale = new Vector3(Width, 1, distance);
        FloorArrow.Node.LookAt(player + Vector3.Up * 0.31f);
        // Repeats the pattern along with the length, which would otherwise stretch it.
        FloorArrow.Tiling = distance;
        // The distance factor is 0 at 2 units from the target, a half at 3.5 and 1 at 5, so the
        // arrow fades as the player arrives.
        FloorArrow.Transparency = _timedTransparency * Maths.InverseLerp(HiddenWithin, SolidFrom, distance);
    }

    private void Toggle(bool isActive, float fadeSeconds)
    {
        _isArrowActive = isActive;
        var shown = isActive ? 1f : 0f;
        Node.LocalScale = new Vector3(shown);
        _timedTransparency = 1 - shown;
        // An earlier fade still running would go on writing to the same field.
        _timedTween?.Kill();
        _timedTween = Tween.Value(1 - shown, shown, fadeSeconds, value => _timedTransparency = value).Target(this);
    }
}
