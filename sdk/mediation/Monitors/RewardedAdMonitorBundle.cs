/*
 * Maps each rewarded operation to a way of calling the monitors: start-up and consumption in list
 * order, load preparation all at once, and the two validations as votes that a single false
 * decides. With no monitors, both votes are true.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>The monitors of rewarded videos.</summary>
internal sealed class RewardedAdMonitorBundle(IEnumerable<IRewardedAdMonitor> monitors, ILogger logger)
    : AdMonitorBundle<IRewardedAdMonitor>(monitors, logger),
        IFullScreenAdMonitorBundle
{
    public Task Initialize() => InTurn(monitor => monitor.Initialize());

    public Task BeforeAdLoadAsync(string adUnitId) => SafeWhenAll(monitor => monitor.BeforeAdLoadAsync(adUnitId));

    public Task<bool> ValidateAdLoadAsync(string adUnitId) =>
        AllAgreeAsync(monitor => monitor.ValidateAdLoadAsync(adUnitId));

    public bool ValidateAdCanShow(string adUnitId) => AllAgree(monitor => monitor.ValidateAdCanShow(adUnitId));

    public void AdLoadConsumed(string adUnitId) => TellAll(monitor => monitor.AdLoadConsumed(adUnitId));
}
