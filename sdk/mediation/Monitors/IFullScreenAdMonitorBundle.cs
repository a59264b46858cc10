namespace Tarvo.Sdk.MediationMax;

/// <summary>A bundle whose monitors may also refuse a show.</summary>
internal interface IFullScreenAdMonitorBundle : IAdMonitorBundle
{
    Task BeforeAdLoadAsync(string adUnitId);

    bool ValidateAdCanShow(string adUnitId);
}
