namespace Broodkeeper.UI;

/// <summary>A dialog. It must be built active: when it starts it registers itself, which hides it.</summary>
public abstract class BaseDialog : SafeArea
{
    private ITransition? _transition;

    /// <summary>The very end of every completed hide.</summary>
    public event Action<BaseDialog>? OnClose;

    public required DialogsManager DialogsManager { get; init; }

    /// <summary>Whether opening it through the registry stacks it and pauses the game.</summary>
    public bool Stackable { get; init; } = true;

    public float AnimationDuration { get; init; } = 0.3f;

    public bool InTransition => _transition is { InTransition: true };

    /// <summary>Whether a <see cref="Hide"/> would start now.</summary>
    public bool CanHide => Active && !InTransition;

    protected ITransition Transition
    {
        get => _transition ?? throw new InvalidOperationException($"{GetType().Name} has not started.");
        set => _transition = value;
    }

    /// <summary>In a transition the dialog is only activated, and the callback is dropped.</summary>
    public virtual void ShowDialog(Action? onEnd = null)
    {
        SetActive(true);
        if (!InTransition)
            StartRoutine(Transition.Show(onEnd));
    }

    /// <summary>A refused hide drops its callback.</summary>
    public virtual void Hide(Action? end = null)
    {
        if (!CanHide)
            return;
        StartRoutine(
            Transition.Hide(() =>
            {
                SetActive(false);
                end?.Invoke();
                OnClose?.Invoke(this);
            })
        );
    }

    /// <summary>What close buttons call.</summary>
    public virtual void HideDialog() => Hide();

    protected override void OnStarted()
    {
        DialogsManager.RegisterDialog(this);
        Init();
    }

    /// <summary>Wires the buttons and, unless a base class has, sets the <see cref="Transition"/>.</summary>
    protected abstract void Init();
}
