namespace Tarvo.Sdk.Cohortix;

/// <summary>Knows the live-operations environment, when there is one.</summary>
internal interface IActiveEnvironmentProvider
{
    LiveOpsEnvironment? ActiveEnvironment { get; }
}
