/*
 * Runs the second phase of the bridge's start-up. InitializeAsync awaits the remote variables,
 * makes the ad core and wires its events, creates the plug-in services and starts analytics, then
 * leaves StartWhenOnline running to bring up ads, attribution and support once the internet is
 * reachable. The services report back to the shared status object, which must know their number
 * before the first of them starts. When the bridge's Initialized event comes, OnInitialized hands
 * the player's consents to the reporting services.
 */
using Tarvo.Sdk.MediationMax;

namespace TarvoGames.Zentile;

public sealed partial class TarvoBridge
{
    private static readonly TimeSpan ReachabilityPoll = TimeSpan.FromMilliseconds(3000);

    private ILogger Logger => field ??= LoggerFactory.Create(this);
    private IReadOnlyList<IReportingService> AllServices => [.. AttributionServices, .. AnalyticsServices];

    /// <summary>The second phase of the SDK's start-up.</summary>
    public async Task InitializeAsync()
    {
        // When the first phase fails, nothing below is made: Adverts stays null and the service
        // lists stay empty.
        if (!await CoreInitializer.GetFirstInitializationPhaseResultAsync())
            return;
        try
        {
            await RemoteVariables.Initialize();
            var adverts = Adverts = Adverts.Create(Config.RequiredService);
            Events.Forward(adverts);
            // Listens from the ad core's birth on, so that the records of the first loads, which can end
            // before the SDK counts itself initialised, are not lost.
            Analytics.Ads.Initialize(adverts, Config.RequiredService);
            Initialized += OnInitialized;

            AnalyticsServices = ReflectionUtility.CreateAll<IAnalyticsService>();
            AttributionServices = ReflectionUtility.CreateAll<IAttributionService>();
            // Both lists must be filled by now, because opening lets the waiting attribution
            // reports through to Send, which reads AttributionServices.
            _attributions.Open();
            List<ICustomerSupportService> support = [.. ReflectionUtility.CreateAll<ICustomerSupportService>().Take(1)];
            // Support counts for at most one, so 2 analytics, 3 attribution and 1 support service
            // make 6 reports to wait for.
            _status.SetComponentsToInitialize(AnalyticsServices.Count + AttributionServices.Count + support.Count);

            WarnIfNone(AnalyticsServices.Count, "analytics");
            InitializeEach(AnalyticsServices, service => service.Initialize(_status.OnInnerComponentInitialized));
            AnalyticsEventTracker.ReleaseEarlyEvents();
            AnalyticsHelper.Start();
            // Not awaited, so InitializeAsync can finish while the device is still offline.
            StartWhenOnline(adverts, support).Forget();

            ApplicationEvents.ApplicationPaused += OnApplicationPause;
            Logger.LogInfo("Tarvo SDK initialization completed.");
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Cancellation passes by unlogged, since it is no failure; anything else is logged and
            // still reaches the caller.
            Logger.LogError("Tarvo SDK second phase of initialization failed.", exception);
            throw;
        }
    }

    // The remote variables, which these services need, were awaited before this begins.
    private async Task StartWhenOnline(Adverts adverts, List<ICustomerSupportService> support)
    {
        var sdk = SdkRuntime.Current;
        // Asks again every 3 seconds without limit; only the exit token breaks the wait, by
        // throwing out of the delay.
        while (!sdk.Settings.IsInternetReachable())
            await Task.Delay(ReachabilityPoll, sdk.Clock, sdk.ExitToken);

        adverts.InitializeAsync().Forget();
        WarnIfNone(AttributionServices.Count, "attribution");
        InitializeEach(
            AttributionServices,
            service => service.Initialize(RemoteVariables.COHORTIX_ID, _status.OnInnerComponentInitialized)
        );
        InitializeEach(support, service => service.Initialize(_status.OnInnerComponentInitialized));
        await _status.StartInitializationGracePeriod();
    }

    private void InitializeEach<T>(IEnumerable<T> services, Action<T> initialize)
    {
        foreach (var service in services)
        {
            // Caught one by one, so that a throwing service does not keep the next from starting.
            // If it never reports ready, the grace period ends the wait for it.
            try
            {
                initialize(service);
            }
            catch (Exception exception)
            {
                Logger.LogError($"Exception initializing {service}", exception);
            }
        }
    }

    private void WarnIfNone(int count, string kind)
    {
        var orElse = SdkRuntime.Current.Settings.IsEditor ? " or it's not supported in the editor" : "";
        if (count == 0)
            Logger.LogWarning($"No {kind} service found{orElse}.");
    }

    private void OnInitialized()
    {
        // Taken off at once, so that the consents are handed over a single time from here.
        Initialized -= OnInitialized;
        var consents = new UserConsents(
            GetConsentStatus(ConsentKind.AboveRequiredAge),
            GetConsentStatus(ConsentKind.TermsAndConditions),
            GetConsentStatus(ConsentKind.Tracking),
            GetConsentStatus(ConsentKind.AdsTailoring)
        );
        AllServices.TellEach(consents, static (service, given) => service.SetConsents(given));
    }

    private void OnApplicationPause(bool paused)
    {
        AnalyticsHelper.OnApplicationPause(paused);
        AllServices.TellEach(paused, static (service, isPaused) => service.OnApplicationPause(isPaused));
    }
}
