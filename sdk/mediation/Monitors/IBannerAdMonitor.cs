namespace Tarvo.Sdk.MediationMax;

/// <summary>The hooks of <see cref="IRewardedAdMonitor"/> for banners, whose shows cannot be refused.</summary>
public interface IBannerAdMonitor
{
    Task Initialize() => Task.CompletedTask;

    Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle style) => Task.CompletedTask;

    Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(true);

    void AdLoadConsumed(string adUnitId) { }
}
