namespace Broodkeeper.UI;

/// <summary>A button of the HUD whose arrow bounces while something behind it can be bought.</summary>
public abstract class UpgradeButton : Behaviour
{
    private const float ArrowPop = 0.2f;
    private const float HalfBounce = 0.4f;

    private Vector2 _arrowStartPoint;
    private Routine? _bounceRoutine;

    public required Button Button { get; init; }
    public required Element Arrow { private get; init; }

    /// <summary>Set, it ends the hint at the next bounce.</summary>
    public bool BounceChecker { get; set; }

    public bool IsActive => Node.ActiveSelf;

    /// <summary>Stays true while the button is hidden, and the hint goes on when it is back.</summary>
    public bool IsHinting => _bounceRoutine is not null;

    public virtual void AddListener(Action action) => Button.Clicked += action;

    /// <param name="withAnimation">Hint as soon as the button has popped in.</param>
    public virtual void ToggleVisibility(bool value, bool withAnimation)
    {
        if (value)
            Node.PopIn(0.3f, Ease.InQuad).OnComplete(withAnimation ? Bounce : null);
        else
            Node.SetActive(false);
    }

    public virtual void Bounce()
    {
        if (!IsHinting && Node.ActiveInHierarchy)
            _bounceRoutine = StartRoutine(Hint());
    }

    public virtual void ResetBounce()
    {
        _bounceRoutine?.Stop();
        _bounceRoutine = null;
        Arrow.KillTweens();
        Arrow.TweenAnchoredPosition(_arrowStartPoint, ArrowPop);
        Arrow.TweenScale(0, ArrowPop).OnComplete(() => Arrow.SetActive(false));
    }

    protected override void OnCreated() => _arrowStartPoint = Arrow.AnchoredPosition;

    protected override void OnEnabled()
    {
        if (IsHinting)
            _bounceRoutine = StartRoutine(Hint());
    }

    private IEnumerator<Wait> Hint()
    {
        Arrow.KillTweens();
        Arrow.PopIn(ArrowPop, Ease.OutSine);
        yield return Wait.Seconds(ArrowPop);
        while (!BounceChecker)
        {
            Swing(1.1f, lift: 10, Ease.OutSine, delay: 0);
            Swing(1, lift: 0, Ease.InSine, delay: HalfBounce);
            yield return Wait.Seconds(2 * HalfBounce);
        }
        ResetBounce();
    }

    private void Swing(float scale, float lift, Ease ease, float delay)
    {
        Arrow.TweenScale(scale, HalfBounce).Ease(ease).Delay(delay);
        Arrow.TweenAnchoredPosition(_arrowStartPoint + new Vector2(0, lift), HalfBounce).Ease(ease).Delay(delay);
    }
}
