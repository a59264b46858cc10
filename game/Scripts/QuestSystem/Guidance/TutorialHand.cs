namespace Broodkeeper.QuestSystem;

/// <summary>The hand that bobs over the button to press.</summary>
public sealed class TutorialHand : Behaviour
{
    private const float Angle = 140;
    private const float PopSeconds = 0.3f;
    private const float BounceHeight = 60;

    private static readonly Vector2 HandOffset = new(-30, -30);

    private Vector2 _startPosition;
    private Node? _target;

    public required EventsManager EventsManager { get; init; }

    /// <summary>Placed on the target and turned; the hand moves along its y axis.</summary>
    public required Group RectParent { get; init; }
    public required Element Hand { get; init; }

    /// <summary>What the hand points at for a kind of quest.</summary>
    public required Func<QuestType, Node?> TargetOf { get; init; }

    public bool IsVisible { get; private set; }

    public void ShowHand(QuestType type)
    {
        _target = TargetOf(type);
        Show(_target?.Position ?? RectParent.Position, onRealTime: false);
    }

    public void Hide()
    {
        if (!IsVisible)
            return;
        IsVisible = false;
        Hand.KillTweens();
        Hand.TweenScale(0, PopSeconds).RealTime().OnComplete(() => Hand.SetActive(false));
    }

    protected override void OnStarted()
    {
        _startPosition = Hand.AnchoredPosition;
        EventsManager.OnShowTutorialHand += ShowHand;
        EventsManager.OnHideTutorialHand += Hide;
    }

    /// <summary>The target may still be popping in, or following a place in the world.</summary>
    protected override void LateUpdate()
    {
        if (!IsVisible)
            return;
        RectParent.Position = _target?.Position ?? RectParent.Position;
        RectParent.Alpha = _target is null || IsInReach(_target) ? 1 : 0;
    }

    protected override void OnDestroyed()
    {
        EventsManager.OnShowTutorialHand -= ShowHand;
        EventsManager.OnHideTutorialHand -= Hide;
    }

    /// <summary>False while the target is hidden, or lies under a dialog or a screen.</summary>
    private static bool IsInReach(Node target)
    {
        Node? hit = Gui.Instance.HitTest(target.Position.XY) ?? target;
        while (hit is not null && hit != target)
            hit = hit.Parent;
        return hit is { ActiveInHierarchy: true };
    }

    private void ShowHand(Vector3 point)
    {
        _target = null;
        Show(point, onRealTime: true);
    }

    private void Show(Vector3 point, bool onRealTime)
    {
        IsVisible = true;
        RectParent.Angle = Angle;
        RectParent.Position = point;
        var rest = Hand.AnchoredPosition = _startPosition + HandOffset;
        Hand.SetActive(true);
        Hand.KillTweens();
        Hand.TweenScale(1, PopSeconds).Ease(Ease.OutBack).RealTime(onRealTime);
        Hand.TweenAnchoredPosition(rest - Vector2.UnitY * BounceHeight, 0.5f)
            .Ease(Ease.OutSine)
            .Loops(Tween.Forever, LoopMode.Yoyo)
            .Delay(PopSeconds)
            .RealTime(onRealTime);
    }
}
