/*
 * Maps each banner operation to a way of calling the monitors: Initialize and AdLoadConsumed go
 * through them in list order, BeforeAdLoadAsync runs them at once, and in ValidateAdLoadAsync a
 * single false rejects the ad.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>The monitors of banners.</summary>
internal sealed class BannerAdMonitorBundle(IEnumerable<IBannerAdMonitor> monitors, ILogger logger)
    : AdMonitorBundle<IBannerAdMonitor>(monitors, logger),
        IAdMonitorBundle
{
    public Task Initialize() => InTurn(monitor => monitor.Initialize());

    public Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle style) =>
        SafeWhenAll(monitor => monitor.BeforeAdLoadAsync(adUnitId, style));

    public Task<bool> ValidateAdLoadAsync(string adUnitId) =>
        AllAgreeAsync(monitor => monitor.ValidateAdLoadAsync(adUnitId));

    public void AdLoadConsumed(string adUnitId) => TellAll(monitor => monitor.AdLoadConsumed(adUnitId));
}
