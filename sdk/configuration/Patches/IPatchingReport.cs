namespace Tarvo.Sdk.Configuration;

/// <summary>Hears of the operations that could not be applied.</summary>
public interface IPatchingReport
{
    void LogFailedOperation(IPatchOperation? operation, CompletePatchData? patch, Exception exception);
}
