namespace Tarvo.Sdk.Cohortix;

/// <summary>The wire side of the live-operations service.</summary>
internal interface ILiveOpsClient
{
    event Action<CompletedRequestInfo>? RequestCompleted;

    /// <exception cref="LiveOpsRequestException">The request failed.</exception>
    Task<LiveOpsConfigResponse> GetConfig(PostConfigRequestBody body, CancellationToken cancellation);
}
