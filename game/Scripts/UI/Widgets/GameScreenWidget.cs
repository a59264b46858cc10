/*
 * Show, Hide and ToggleVisibility all go through Pop, which blocks input, records the wanted state
 * and starts a scale tween. When the tween completes, Settle brings input and alpha into line with
 * IsVisible. Subclasses answer a press by overriding OnWidgetButtonPressed.
 */
namespace Broodkeeper.UI;

/// <summary>A small button of the game screen that pops in and out, on game time.</summary>
public abstract class GameScreenWidget : Behaviour
{
    private const float PopDuration = 0.2f;

    private Tween? _introOutroAnimation;

    public required Node RootTransform { get; init; }
    public required Button Button { get; init; }
    public required Group CanvasGroup { get; init; }
    public bool IsVisibleOnStart { get; init; }

    /// <summary>The state last asked for.</summary>
    public bool IsVisible { get; private set; }

    public void Show() => Pop(isIn: true);

    public void Hide() => Pop(isIn: false);

    public void ToggleVisibility() => Pop(!IsVisible);

    protected override void OnStarted()
    {
        // If Show was called before the start, IsVisible is already true and its tween is left to
        // finish; otherwise the widget is hidden at once, without a pop.
        if (IsVisibleOnStart)
            Show();
        else if (!IsVisible)
            Settle();
        Button.Clicked += OnWidgetButtonPressed;
    }

    protected virtual void OnWidgetButtonPressed() { }

    private void Pop(bool isIn)
    {
        SetInteractive(false);
        // Opaque on the way out too, so that the shrinking is seen; Settle clears the alpha
        // afterwards.
        SetVisible(true);
        IsVisible = isIn;
        _introOutroAnimation?.Kill();
        RootTransform.LocalScale = isIn ? Vector3.Zero : Vector3.One;
        _introOutroAnimation = RootTransform
            .TweenScale(isIn ? 1 : 0, PopDuration)
            .Ease(isIn ? Ease.OutBack : Ease.InBack)
            .OnComplete(Settle);
    }

    private void Settle()
    {
        SetInteractive(IsVisible);
        SetVisible(IsVisible);
    }

    private void SetInteractive(bool value) => CanvasGroup.SetInteractive(value);

    private void SetVisible(bool value) => CanvasGroup.Alpha = value ? 1 : 0;
}
