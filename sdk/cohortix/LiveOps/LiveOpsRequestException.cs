using Tarvo.Sdk.Http;

namespace Tarvo.Sdk.Cohortix;

/// <summary>A request to the live-operations service that failed.</summary>
public sealed class LiveOpsRequestException(string message, Exception inner) : Exception(message, inner)
{
    public bool HttpRequestTimeout =>
        InnerException is HttpRequestExecutionException { Cause: HttpRequestFailureCause.Timeout };
}
