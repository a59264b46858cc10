namespace Tarvo.Sdk.Ads;

/// <summary>What the events of all fronts share: the way to the main thread, and the availability tick.</summary>
internal abstract class AdEvents(ITypedAdBlocker adBlocker, IGameClock clock, ILogger logger) : IAdEvents
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(1);

    private readonly SdkRuntime _sdk = SdkRuntime.Current;
    private AdAvailability _reported;

    public event Action<IAdInfo?, bool>? AdAvailabilityChanged;

    public IAdInfo? LoadedAd { get; set; }

    public void Initialize()
    {
        Subscribe();
        clock.ScheduleCallback(Tick, TickInterval, _sdk.ExitToken);
    }

    protected abstract void Subscribe();

    /// <summary>Posts even from the main thread, so that events keep their order whichever threads they come from.</summary>
    protected void Post(Action raise) => _sdk.MainThread.Post(_ => Guard(raise), null);

    protected void Guard(Action raise) => Tarvo.Sdk.MediationMax.EventSafeInvoker.SafeInvoke(raise, logger);

    private void Tick()
    {
        var wasAvailable = _reported.IsAvailable;
        _reported = new(adBlocker.CanShowAd(), LoadedAd);
        if (_reported.IsAvailable != wasAvailable)
            Guard(() => AdAvailabilityChanged?.Invoke(_reported.LoadedAd, _reported.IsAvailable));
    }
}
