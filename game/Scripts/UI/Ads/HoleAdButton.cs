namespace Broodkeeper.UI;

/// <summary>Follows the hole: the button of its offer, and the timer of the running bonus.</summary>
public sealed class HoleAdButton : Behaviour
{
    private const float AnimationDuration = 0.3f;
    private const float EdgeMargin = 16;

    public event Action? OnButtonClick;

    /// <summary>Holds <see cref="Button"/>.</summary>
    public required Node ButtonObject { private get; init; }
    public required Button Button { get; init; }
    public required SecondsText ButtonTimer { private get; init; }
    public required Element AdTimerObject { get; init; }
    public required SecondsText AdTimer { private get; init; }
    public required Label[] BonusLabels { private get; init; }

    /// <summary>In canvas units.</summary>
    public Vector2 FollowOffset { get; init; }

    /// <summary>The button is shown and can be touched.</summary>
    public bool IsActive { get; private set; }

    /// <summary>While either part moves, the button neither shows nor hides.</summary>
    public bool IsAnimationActive { get; private set; }

    public void SetBonus(int multiplier) => Array.ForEach(BonusLabels, label => label.Text = $"×{multiplier}");

    public void ShowButton()
    {
        if (!IsActive && !IsAnimationActive)
            Pop(ButtonObject, isIn: true).OnComplete(Open);
    }

    public void HideButton()
    {
        if (!IsActive || IsAnimationActive)
            return;
        IsActive = false;
        Pop(ButtonObject, isIn: false);
    }

    public void ShowBonusTimer() => Pop(AdTimerObject, isIn: true);

    public void HideBonusTimer() => Pop(AdTimerObject, isIn: false);

    public void UpdateTimer(float seconds, bool isButtonTimer) => (isButtonTimer ? ButtonTimer : AdTimer).Show(seconds);

    /// <summary>Near an edge of the screen the offer and the bonus timer move in, so as to show whole.</summary>
    public void SetPosition(Vector2 canvasPosition)
    {
        var label = (Element)Node;
        label.AnchoredPosition = canvasPosition + FollowOffset;
        label.AnchoredPosition += ScreenTools.Inward(label, EdgeMargin, Button, AdTimerObject);
    }

    protected override void OnCreated()
    {
        ButtonObject.SetActive(false);
        AdTimerObject.SetActive(false);
        Button.Clicked += () =>
        {
            if (IsActive)
                OnButtonClick?.Invoke();
        };
    }

    private void Open() => IsActive = true;

    private Tween Pop(Node part, bool isIn)
    {
        IsAnimationActive = true;
        var tween = isIn ? part.PopIn(AnimationDuration) : part.TweenScale(0, AnimationDuration).Ease(Ease.InBack);
        return tween.OnComplete(() =>
        {
            IsAnimationActive = false;
            part.SetActive(isIn);
        });
    }
}
