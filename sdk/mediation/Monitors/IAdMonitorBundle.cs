namespace Tarvo.Sdk.MediationMax;

/// <summary>All monitors of one provider as one. No operation ever fails: a monitor's exception is logged and vetoes nothing.</summary>
internal interface IAdMonitorBundle
{
    Task Initialize();

    Task<bool> ValidateAdLoadAsync(string adUnitId);

    void AdLoadConsumed(string adUnitId);
}
