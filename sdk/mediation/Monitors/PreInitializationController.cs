/*
 * Keeps a list of services and sends each hook through RunAll, which awaits them one after another
 * and catches failures for each service. The public methods only choose the hook and the wording
 * of the log line.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Runs the services' hooks in their order; one that throws is logged and skipped.</summary>
internal sealed class PreInitializationController(
    IEnumerable<AppLovinPreInitializationService> services,
    ILogger logger
)
{
    private readonly List<AppLovinPreInitializationService> _services = [.. services];

    /// <summary>
    /// The hook is synchronous, so each task is complete when RunAll awaits it and the whole loop
    /// has run before this returns. The async lambda turns a throw into a failed task, which RunAll
    /// logs.
    /// </summary>
    public void BeforeInitialization() =>
        RunAll("BeforeInitialization for service", async service => service.BeforeInitialization()).Forget();

    public Task BeforeInterstitialAdLoad(string adUnitId) =>
        BeforeLoad("Interstitial", service => service.BeforeInterstitialLoad(adUnitId));

    public Task BeforeRewardedVideoAdLoad(string adUnitId) =>
        BeforeLoad("Rewarded Video", service => service.BeforeRewardedVideoLoad(adUnitId));

    public Task BeforeBannerAdLoad(string adUnitId) =>
        BeforeLoad("Banner", service => service.BeforeBannerLoad(adUnitId));

    private Task BeforeLoad(string kind, Func<AppLovinPreInitializationService, Task> hook) =>
        RunAll($"preloading {kind} ad with pre-initialization service", hook);

    private async Task RunAll(string what, Func<AppLovinPreInitializationService, Task> hook)
    {
        foreach (var service in _services)
        {
            try
            {
                // A service starts only when the one before it has finished, so a slow hook delays
                // the rest and the task returned to the caller.
                await hook(service);
            }
            catch (Exception exception)
            {
                logger.LogError($"Exception while executing {what} {service.ServiceName}", exception);
            }
        }
    }
}
