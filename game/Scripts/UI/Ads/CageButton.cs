namespace Broodkeeper.UI;

/// <summary>Follows the nearest cage: the time it has left, and the button that opens it.</summary>
public sealed class CageButton : Behaviour
{
    private const float ShownScale = 0.75f;
    private const float AnimationDuration = 0.3f;
    private const float EdgeMargin = 16;

    public event Action? OnButtonPressed;

    /// <summary>Holds <see cref="RewardButton"/>.</summary>
    public required Node ButtonTransform { private get; init; }
    public required Button RewardButton { get; init; }
    public required Element TimerRect { get; init; }
    public required SecondsText TimeText { private get; init; }

    /// <summary>In canvas units.</summary>
    public Vector2 FollowOffset { get; init; }

    /// <summary>A cage whose timer has stopped is taken, and gets no button.</summary>
    public void ShowButton(bool isTimerRunning)
    {
        if (isTimerRunning)
            Toggle(ButtonTransform, true);
        else
            ButtonTransform.SetActive(false);
    }

    public void HideButton() => Toggle(ButtonTransform, false);

    public void ToggleTimer(bool enable) => Toggle(TimerRect, enable);

    public void UpdateTime(float seconds) => TimeText.Show(seconds);

    /// <summary>Near an edge of the screen the timer and the button move in, so as to show whole.</summary>
    public void SetPosition(Node target)
    {
        var label = (Element)Node;
        label.AnchoredPosition = UIManager.Instance.WorldToCanvasPosition(target.Position) + FollowOffset;
        label.AnchoredPosition += ScreenTools.Inward(label, EdgeMargin, TimerRect, RewardButton);
    }

    protected override void OnCreated() => RewardButton.Clicked += () => OnButtonPressed?.Invoke();

    private static void Toggle(Node part, bool isShown)
    {
        part.KillTweens();
        if (isShown)
        {
            part.SetActive(true);
            part.TweenScale(ShownScale, AnimationDuration).Ease(Ease.OutBack);
        }
        else if (part.ActiveSelf)
            part.TweenScale(0, AnimationDuration).Ease(Ease.InBack).OnComplete(() => part.SetActive(false));
    }
}
