namespace Tarvo.Sdk.MediationMax;

/// <summary>Tells the SDK when the application goes to the background and comes back. A quit begins with a pause.</summary>
public static class ApplicationEvents
{
    public static event Action<bool> ApplicationPaused
    {
        add => ApplicationEventBroadcaster.Instance?.Paused += value;
        remove => ApplicationEventBroadcaster.Instance?.Paused -= value;
    }

    private sealed class ApplicationEventBroadcaster : SingleSceneObject<ApplicationEventBroadcaster>
    {
        public event Action<bool>? Paused;

        protected override void OnEnabled() => Host.Current.Foregrounded += OnForeground;

        protected override void OnDisabled() => Host.Current.Foregrounded -= OnForeground;

        protected override void OnBackground() => Paused?.Invoke(true);

        protected override void OnQuit() => IsAppQuitting = true;

        private void OnForeground() => Paused?.Invoke(false);
    }
}
