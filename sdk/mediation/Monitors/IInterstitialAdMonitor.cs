namespace Tarvo.Sdk.MediationMax;

/// <summary>The hooks of <see cref="IRewardedAdMonitor"/> for interstitials; apart, so that one class can treat the kinds differently.</summary>
public interface IInterstitialAdMonitor
{
    Task Initialize() => Task.CompletedTask;

    Task BeforeAdLoadAsync(string adUnitId) => Task.CompletedTask;

    Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(true);

    bool ValidateAdCanShow(string adUnitId) => true;

    void AdLoadConsumed(string adUnitId) { }
}
