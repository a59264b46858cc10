namespace Broodkeeper.UI;

/// <summary>The full screens, one of each exact class, and which of them is current.</summary>
public sealed class ScreenManager
{
    private readonly Dictionary<Type, BaseScreen> _screens = [];

    /// <summary>Carries the screen being left.</summary>
    public event Action<BaseScreen>? OnScreenChange;

    public BaseScreen? CurrentScreen { get; private set; }

    /// <summary>A full screen other than the game screen is up, and keeps the game paused for as long as it is shown.</summary>
    public bool HoldsPause => CurrentScreen is not GameScreen and { IsShown: true };

    /// <summary>The game screen is current, shown and at rest, so that something may be offered on it.</summary>
    public bool IsGameScreenReady => CurrentScreen is GameScreen { Active: true, InTransition: false };

    public void RegisterScreen(BaseScreen screen, bool isCurrentScreen)
    {
        _screens.TryAdd(screen.GetType(), screen);
        if (isCurrentScreen)
            CurrentScreen = screen;
        screen.SetActive(isCurrentScreen);
    }

    public T? GetScreen<T>()
        where T : BaseScreen => (T?)_screens.GetValueOrDefault(typeof(T));

    /// <summary>Hides the current screen and shows the other at the same time.</summary>
    /// <returns>None if the change is refused, as it is while either screen is in transition.</returns>
    public T? ChangeScreen<T>(Action<T?>? onShowEnd = null)
        where T : BaseScreen
    {
        if (GetScreen<T>() is not { InTransition: false } next)
            return null;
        if (CurrentScreen is not { IsDestroyed: false, InTransition: false } previous)
            return null;
        if (next == previous && next.Active)
        {
            onShowEnd?.Invoke(next);
            return next;
        }

        if (previous.Active)
        {
            previous.Hide();
            OnScreenChange?.Invoke(previous);
        }
        CurrentScreen = next;
        next.Show(() => onShowEnd?.Invoke(CurrentScreen as T));
        return next;
    }

    public void ClearScreens() => _screens.Clear();
}
