namespace Tarvo.Sdk.MediationMax;

/// <summary>Tells the SDK when the application goes to the background, comes back and quits.</summary>
public static class ApplicationEvents
{
    /// <summary>A quit begins with a pause.</summary>
    public static event Action<bool> ApplicationPaused
    {
        add => Broadcaster?.Paused += value;
        remove => Broadcaster?.Paused -= value;
    }

    /// <summary>The host is in the foreground exactly while its window has the focus.</summary>
    internal static event Action<bool> ApplicationFocused
    {
        add => Broadcaster?.Focused += value;
        remove => Broadcaster?.Focused -= value;
    }

    /// <summary>Raised after the game's own behaviours have heard, so that they can still report.</summary>
    internal static event Action ApplicationQuit
    {
        add => Broadcaster?.Quit += value;
        remove => Broadcaster?.Quit -= value;
    }

    private static ApplicationEventBroadcaster? Broadcaster => ApplicationEventBroadcaster.Instance;

    private sealed class ApplicationEventBroadcaster : SingleSceneObject<ApplicationEventBroadcaster>
    {
        public event Action<bool>? Paused;
        public event Action<bool>? Focused;
        public event Action? Quit;

        protected override void OnEnabled()
        {
            Host.Current.Foregrounded += OnForeground;
            Host.Current.Quitting += OnQuitting;
        }

        protected override void OnDisabled()
        {
            Host.Current.Foregrounded -= OnForeground;
            Host.Current.Quitting -= OnQuitting;
        }

        protected override void OnBackground()
        {
            Focused?.Invoke(false);
            Paused?.Invoke(true);
        }

        private void OnForeground()
        {
            Paused?.Invoke(false);
            Focused?.Invoke(true);
        }

        private void OnQuitting()
        {
            IsAppQuitting = true;
            Quit?.Invoke();
        }
    }
}
