namespace Broodkeeper.UI;

/// <summary>The banner with the current quest. The quest line drives it directly, and it never pauses the game.</summary>
public sealed class QuestDialog : BaseDialog
{
    private (int From, int To) _lastStep = (-1, -1);
    private Tween? _barFlash;
    private Tween? _step;
    private bool _isHiding;
    private Action? _afterHide;

    public event Action? OnClick;

    /// <summary>The banner, anchored at the top.</summary>
    public required Element DialogRectTransform { private get; init; }
    public required Button Button { get; init; }
    public required Image Icon { private get; init; }
    public required Label MainText { get; init; }
    public required Label StepsText { get; init; }
    public required Image ProgressBar { private get; init; }
    public required Element ProgressRect { private get; init; }
    public required Image CheckImage { private get; init; }
    public required Image BlinkImage { private get; init; }
    public Color BlinkColor { get; init; } = Color.Black;
    public Color ProgressBarBlinkColor { get; init; } = Color.Black;

    protected override Element SafeAreaOffsetTransform => DialogRectTransform;

    /// <param name="text">Asked again when the language changes.</param>
    public void SetData(Sprite icon, Func<string> text, int currentStep, int maxSteps)
    {
        _step?.Complete();
        Icon.Sprite = icon;
        MainText.Bound(text);
        UpdateSteps(currentStep, maxSteps);
    }

    public void NextStep(int from, int to, int max, Action? end = null)
    {
        (from, to) = (Math.Min(from, max), Math.Min(to, max));
        UpdateSteps(from, max);
        _step = ProgressBar
            .TweenFill((float)to / max, AnimationDuration)
            .RealTime()
            .OnComplete(() => UpdateSteps(to, max))
            .OnComplete(end);
        if (_lastStep != (from, to))
            FlashBar();
        _lastStep = (from, to);
    }

    /// <summary>Ticks the quest off and hides the banner.</summary>
    public void Complete(Action? end)
    {
        // The banner is its own blink image: stopping all its tweens would leave it stuck where it was landing.
        BlinkImage.StopFlashing();
        BlinkImage.Flash(BlinkColor);
        Tween
            .Sequence()
            .Insert(AnimationDuration, CheckImage.TweenAlpha(1, AnimationDuration))
            .AppendInterval(AnimationDuration)
            .OnComplete(() => Hide(ClearCheck + end))
            .Target(this)
            .RealTime();
    }

    /// <summary>A show that comes during a hide follows it.</summary>
    public override void ShowDialog(Action? onEnd = null)
    {
        if (_isHiding)
            _afterHide += () => ShowDialog(onEnd);
        else
            base.ShowDialog(onEnd);
    }

    /// <summary>
    /// The quest line waits on the callback, so it runs exactly once, whatever the banner is doing, and only once the
    /// banner is down: a hide asked for during a hide waits for it, and for any show queued behind it.
    /// </summary>
    public override void Hide(Action? end = null)
    {
        if (!Active)
            end?.Invoke();
        else if (_isHiding)
            _afterHide += () => Hide(end);
        else if (InTransition)
            Tween.After(Host.FrameTime, () => Hide(end)).Target(this).RealTime();
        else
        {
            (_isHiding, _afterHide) = (true, end);
            base.Hide(FinishHide);
        }
    }

    protected override void Init()
    {
        Transition = new TopTransition(DialogRectTransform, BlinkImage, Panel.Rect, BlinkColor, AnimationDuration);
        Button.Clicked += () => OnClick?.Invoke();
        ClearCheck();
    }

    private void FlashBar()
    {
        if (_barFlash is { IsActive: true })
            return;
        _barFlash = ProgressBar.Flash(ProgressBarBlinkColor);
        ProgressRect.TweenScale(1.05f, Flashes.In).RealTime();
        ProgressRect.TweenScale(1, Flashes.Out).Delay(Flashes.In + Flashes.Hold).RealTime();
    }

    private void UpdateSteps(int current, int max)
    {
        StepsText.Text = $"{current}/{max}";
        ProgressBar.FillAmount = (float)current / max;
    }

    private void ClearCheck() => CheckImage.Alpha = 0;

    private void FinishHide()
    {
        var waiting = _afterHide;
        (_isHiding, _afterHide) = (false, null);
        waiting?.Invoke();
    }
}
