/*
 * Sends one configuration request with its retries and turns its failures into
 * LiveOpsRequestException. GetConfig times the whole exchange, gets a readable message for HTTP
 * failures from Describe and ReadErrorBody, and passes the outcome to Report. The event's error
 * text and the exception's message are built separately, so they differ for the same failure.
 */
using Tarvo.Sdk.Http;

namespace Tarvo.Sdk.Cohortix;

/// <summary>Posts configuration requests and reports each finished one with its duration.</summary>
internal sealed class LiveOpsClient(LiveOpsClientConfig config, ILogger logger) : ILiveOpsClient
{
    /// <summary>
    /// An unknown member is an error here, so a body such as {"error":"x"} counts as no refusal at
    /// all instead of as one with null fields.
    /// </summary>
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    private readonly TimeProvider _clock = SdkRuntime.Current.Clock;

    public event Action<CompletedRequestInfo>? RequestCompleted;

    public async Task<LiveOpsConfigResponse> GetConfig(PostConfigRequestBody body, CancellationToken cancellation)
    {
        var start = _clock.GetTimestamp();
        string? error = null;
        try
        {
            // Thrown inside the try on purpose of order: a missing host is wrapped and reported
            // like any other failure.
            var host =
                config.LiveOpsHost ?? throw new InvalidOperationException("No live-operations server is configured.");
            var response = await HttpRequestBuilder
                .Post<LiveOpsConfigResponse>(new UriBuilder(host) { Path = config.ConfigRequestPath }.Uri)
                .SetRetries(config.RequestRetryCount)
                .SetJsonPayload(body)
                .SetSingleRequestTimeout(config.SingleRequestTimeout)
                .Build()
                .ExecuteAsync(cancellation);
            return response.Payload;
        }
        catch (HttpRequestExecutionException failure)
        {
            error = $"Error code {(int)failure.StatusCode}: {failure.Response?.ReasonPhrase ?? failure.Message}";
            throw new LiveOpsRequestException(await Describe(failure), failure);
        }
        catch (Exception exception) when (!cancellation.IsCancellationRequested)
        {
            error = $"{exception.GetType().FullName}: {exception.Message}";
            throw new LiveOpsRequestException("Internal operation failed.", exception);
        }
        finally
        {
            // Only the application's exit cancels, and then nobody is left to tell.
            if (!cancellation.IsCancellationRequested)
                Report(new(config.ConfigRequestPath, body.UserId, _clock.GetElapsedTime(start), error));
        }
    }

    private static async Task<string> Describe(HttpRequestExecutionException failure) =>
        await ReadErrorBody(failure.Response) is { } body
            ? $"Server returned code: {failure.StatusCode}, Status {body.Status} Message: {body.Message}."
            : $"Server returned code: {failure.StatusCode}.";

    /// <summary>
    /// Gives null for a missing response, an empty body, JSON of another form or an unusable
    /// charset, and Describe then falls back to the status code alone.
    /// </summary>
    private static async Task<LiveOpsErrorResponse?> ReadErrorBody(HttpResponseMessage? response)
    {
        if (response is null)
            return null;
        try
        {
            return JsonConvert.DeserializeObject<LiveOpsErrorResponse>(
                await response.Content.ReadAsStringAsync(),
                Strict
            );
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Runs in GetConfig's finally block, where an exception from a handler would replace the
    /// result or the failure on its way out. A handler that throws still keeps the later ones from
    /// being called.
    /// </summary>
    private void Report(CompletedRequestInfo info)
    {
        try
        {
            RequestCompleted?.Invoke(info);
        }
        catch (Exception exception)
        {
            logger.LogError("Error while invoking RequestCompleted", exception);
        }
    }
}
