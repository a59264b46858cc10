namespace Broodkeeper.UI;

/// <summary>A full screen. When it starts, it sets its <see cref="Transition"/> and registers itself.</summary>
public abstract class BaseScreen : SafeArea
{
    private ITransition? _transition;
    private bool _isHiding;

    public required Group CanvasGroup { get; init; }
    public required ScreenManager ScreenManager { get; init; }
    public float TransitionDuration { get; init; } = 0.3f;

    public bool InTransition => _transition is { InTransition: true };

    /// <summary>Active, and not on its way out.</summary>
    public bool IsShown => Active && !_isHiding;

    /// <summary>Whether a <see cref="Hide"/> would start now.</summary>
    public bool CanHide => Active && !InTransition;

    protected ITransition Transition
    {
        get => _transition ?? throw new InvalidOperationException($"{GetType().Name} has not started.");
        set => _transition = value;
    }

    /// <summary>In a transition the screen is only activated, and the callback is dropped.</summary>
    public virtual void Show(Action? onEnd = null)
    {
        SetActive(true);
        if (!InTransition)
            StartRoutine(Transition.Show(onEnd));
    }

    /// <summary>A refused hide drops its callback.</summary>
    public virtual void Hide(Action? onHide = null)
    {
        if (!CanHide)
            return;
        _isHiding = true;
        StartRoutine(
            Transition.Hide(() =>
            {
                onHide?.Invoke();
                SetActive(false);
                _isHiding = false;
            })
        );
    }
}
