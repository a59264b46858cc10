/*
 * Forwards the hooks of all three ad kinds to one controller, which runs the registered services.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Gives the registered pre-initialisation services their turn at start-up and before each load.</summary>
public sealed class PreInitializationAdMonitor : IInterstitialAdMonitor, IRewardedAdMonitor, IBannerAdMonitor
{
    /// <summary>
    /// The controller copies the subscriber list here, so a service added after this monitor is
    /// created is not called.
    /// </summary>
    private readonly PreInitializationController _controller = new(
        AppLovinPreInitializationService.Subscribers,
        LoggerFactory.Create(typeof(PreInitializationController))
    );

    /// <summary>
    /// Only the interstitial contract starts the services, so an instance shared by three bundles
    /// does not start them three times.
    /// </summary>
    Task IInterstitialAdMonitor.Initialize()
    {
        _controller.BeforeInitialization();
        return Task.CompletedTask;
    }

    Task IInterstitialAdMonitor.BeforeAdLoadAsync(string adUnitId) => _controller.BeforeInterstitialAdLoad(adUnitId);

    Task IRewardedAdMonitor.BeforeAdLoadAsync(string adUnitId) => _controller.BeforeRewardedVideoAdLoad(adUnitId);

    Task IBannerAdMonitor.BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle style) =>
        _controller.BeforeBannerAdLoad(adUnitId);
}
