/*
 * Collects the settings of a POST through chained calls, and Build passes them to a new
 * HttpRequest.
 */
namespace Tarvo.Sdk.Http;

/// <summary>Starts the description of an HTTP request.</summary>
public static class HttpRequestBuilder
{
    public static HttpRequestBuilder<TResponse> Post<TResponse>(Uri uri) => new(uri);
}

/// <summary>Describes a POST whose answer is a JSON <typeparamref name="TResponse"/>.</summary>
public sealed class HttpRequestBuilder<TResponse>(Uri uri)
{
    /// <summary>
    /// Without further calls a request gets a single attempt and no time limit.
    /// </summary>
    private int _retries;
    private string _payload = "";
    private TimeSpan _timeout = Timeout.InfiniteTimeSpan;

    public HttpRequestBuilder<TResponse> SetRetries(int retries)
    {
        _retries = retries;
        return this;
    }

    public HttpRequestBuilder<TResponse> SetJsonPayload(object body)
    {
        // The body is serialized now, so later changes to the object don't reach the request.
        _payload = JsonConvert.SerializeObject(body);
        return this;
    }

    public HttpRequestBuilder<TResponse> SetSingleRequestTimeout(TimeSpan timeout)
    {
        _timeout = timeout;
        return this;
    }

    public HttpRequest<TResponse> Build() => new(uri, _payload, _retries, _timeout);
}
