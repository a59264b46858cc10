using System.Net;

namespace Tarvo.Sdk.Http;

/// <summary>An HTTP request that failed for good, after any retries.</summary>
public sealed class HttpRequestExecutionException(
    HttpRequestFailureCause cause,
    int attemptsMade,
    HttpResponseMessage? response = null,
    Exception? inner = null
) : Exception($"HTTP request failed after {attemptsMade} attempt(s): {cause}.", inner)
{
    public HttpRequestFailureCause Cause => cause;
    public int AttemptsMade => attemptsMade;

    /// <summary>The last answer with its content buffered, or null when none came.</summary>
    public HttpResponseMessage? Response => response;

    /// <summary>0 when no answer came.</summary>
    public HttpStatusCode StatusCode => response?.StatusCode ?? 0;
}
