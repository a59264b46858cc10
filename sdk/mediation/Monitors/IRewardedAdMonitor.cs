namespace Tarvo.Sdk.MediationMax;

/// <summary>A plug-in that hooks into rewarded loads and shows. It implements only what it needs.</summary>
public interface IRewardedAdMonitor
{
    /// <summary>Runs once, before the first load.</summary>
    Task Initialize() => Task.CompletedTask;

    /// <summary>Runs before every load request, and may attach parameters to it.</summary>
    Task BeforeAdLoadAsync(string adUnitId) => Task.CompletedTask;

    /// <summary>False rejects an ad that the network has loaded.</summary>
    Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(true);

    /// <summary>False refuses a show.</summary>
    bool ValidateAdCanShow(string adUnitId) => true;

    /// <summary>The unit's ad was shown, failed or was rejected.</summary>
    void AdLoadConsumed(string adUnitId) { }
}
