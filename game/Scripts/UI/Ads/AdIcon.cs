namespace Broodkeeper.UI;

/// <summary>One offer on the HUD: a resource, its amount, and the time left to take it.</summary>
public sealed class AdIcon : Behaviour
{
    private const float AnimationDuration = 0.3f;
    private const float PulseScale = 1.2f;

    private bool _isAnimationActive;
    private float _duration;
    private float _elapsed;

    public event Action? OnClick;

    /// <summary>Raised once the icon of an offer that ran out has gone.</summary>
    public event Action? OnTimeExpire;

    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Image Glow { private get; init; }
    public required Label Counter { get; init; }
    public required Image ProgressBar { private get; init; }
    public required SecondsText TimerText { private get; init; }

    /// <summary>The offer can be touched.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Ignored unless the icon is hidden and at rest. Times are in seconds.</summary>
    public void Show(Sprite iconSprite, Sprite glowSprite, int count, int duration, int delay)
    {
        if (IsActive || _isAnimationActive)
            return;
        _isAnimationActive = true;
        (Icon.Sprite, Glow.Sprite, Counter.Text) = (iconSprite, glowSprite, $"{count}");
        (_duration, _elapsed) = (duration, 0);
        ShowTime();
        Node.PopIn(AnimationDuration).Delay(delay).OnComplete(Open);
    }

    public void Hide(Action? end = null)
    {
        Icon.ResetScale(Vector3.One);
        (IsActive, _isAnimationActive) = (false, true);
        Node.TweenScale(0, AnimationDuration).Ease(Ease.InBack).OnComplete(Rest).OnComplete(end);
    }

    protected override void OnCreated()
    {
        Node.SetActive(false);
        Button.Clicked += Click;
    }

    // The countdown stands still while the HUD is hidden.
    protected override void Update()
    {
        if (!IsActive)
            return;
        _elapsed += Time.DeltaTime;
        if (_elapsed <= _duration)
            ShowTime();
        else
            Hide(() => OnTimeExpire?.Invoke());
    }

    private void Open()
    {
        (IsActive, _isAnimationActive) = (true, false);
        Tween
            .Sequence()
            .Append(Icon.TweenScale(PulseScale, AnimationDuration).Ease(Ease.InSine))
            .Append(Icon.TweenScale(1, AnimationDuration).Ease(Ease.Linear))
            .Loops(Tween.Forever)
            .Target(this);
    }

    private void Rest()
    {
        _isAnimationActive = false;
        Node.SetActive(false);
    }

    private void ShowTime()
    {
        TimerText.Show(_duration - _elapsed);
        ProgressBar.FillAmount = 1 - _elapsed / _duration;
    }

    private void Click()
    {
        if (!IsActive)
            return;
        OnClick?.Invoke();
        Hide();
    }
}
