namespace Tarvo.Sdk.Configuration;

/// <summary>Writes each failed operation to the engine's log.</summary>
internal sealed class PatchingReport : IPatchingReport
{
    public void LogFailedOperation(IPatchOperation? operation, CompletePatchData? patch, Exception exception) =>
        Log.Error(
            $"Failed to apply patch operation '{operation?.GetType().Name}'\n"
                + $"Config Id: {operation?.TargetConfigId}\nSource: {patch?.SourceName}\n{exception}"
        );
}
