/*
 * Posts one payload until an answer is final or the attempts run out. ExecuteAsync resolves the
 * host, then loops over Send, which gives null for a failed attempt that may be repeated. Read
 * takes the answer that ended the loop and either parses its body or throws. When the caller
 * cancels, the exception passes through unwrapped and nothing is tried again.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarvo.Sdk.Metrics;

namespace Tarvo.Sdk.Http;

/// <summary>A JSON POST that is tried again after a server error, a time-out or a broken connection.</summary>
public sealed class HttpRequest<TResponse>(Uri uri, string payload, int retries, TimeSpan timeout)
{
    /// <summary>
    /// The client's own limit is off because Send sets a deadline for each attempt.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly TimeProvider _clock = SdkRuntime.Current.Clock;
    private readonly ILogger _logger = LoggerFactory.Create("Tarvo.Sdk.Http");

    /// <exception cref="HttpRequestExecutionException">No attempt brought a readable, successful answer.</exception>
    public async Task<HttpResponse<TResponse>> ExecuteAsync(CancellationToken cancellation)
    {
        await ResolveHost(cancellation);
        for (var attempt = 1; ; attempt++)
        {
            // With 2 retries, attempts 1 and 2 may be repeated and attempt 3 is the last. On the
            // last one Send returns an answer or throws, so the loop can't go past it.
            var isLast = attempt > retries;
            if (await Send(attempt, isLast, cancellation) is { } response)
            {
                // A status below 500 is final, so a 404 isn't repeated; Read turns it into an
                // exception.
                if (isLast || response.StatusCode < HttpStatusCode.InternalServerError)
                    return await Read(response, attempt, cancellation);
                response.Dispose();
            }
            // The pause grows with each attempt: 3.25 seconds after the first, 4.5 after the
            // second.
            await Task.Delay(TimeSpan.FromSeconds(2 + 1.25 * attempt), _clock, cancellation);
        }
    }

    /// <summary>
    /// Fails at once, with 0 attempts made, when the name can't be resolved, instead of going
    /// through all the retries. The addresses themselves aren't used.
    /// </summary>
    private async Task ResolveHost(CancellationToken cancellation)
    {
        try
        {
            await Dns.GetHostAddressesAsync(uri.IdnHost, cancellation);
        }
        catch (SocketException exception)
        {
            throw new HttpRequestExecutionException(HttpRequestFailureCause.ConnectionError, 0, inner: exception);
        }
    }

    /// <summary>One attempt. A failed one gives null, unless it is the last.</summary>
    private async Task<HttpResponseMessage?> Send(int attempt, bool isLast, CancellationToken cancellation)
    {
        using var deadline = new CancellationTokenSource(timeout, _clock);
        // Either the caller or the deadline can end the request; the catch below tells them apart
        // by looking at the caller's token alone.
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellation, deadline.Token);
        using var content = new StringContent(payload, Encoding.UTF8, "application/json");
        _logger.LogTrace($"HTTP request to {uri.Host}{uri.AbsolutePath}. Attempt {attempt} of {retries + 1}");
        Record("http_request_size", "bytes", content.Headers.ContentLength ?? 0);
        var start = _clock.GetTimestamp();
        try
        {
            // PostAsync completes once the whole body is buffered, so the deadline covers the
            // download too, and Read later takes the text from memory.
            var response = await Client.PostAsync(uri, content, either.Token);
            _logger.LogTrace($"HTTP response from {uri.Host}{uri.AbsolutePath}: {(int)response.StatusCode}");
            Record("http_response_size", "bytes", response.Content.Headers.ContentLength ?? 0);
            Record("http_response_time", "ms", _clock.GetElapsedTime(start).TotalMilliseconds);
            return response;
        }
        catch (Exception exception) when (!cancellation.IsCancellationRequested)
        {
            var cause = exception switch
            {
                OperationCanceledException => HttpRequestFailureCause.Timeout,
                HttpRequestException => HttpRequestFailureCause.ConnectionError,
                _ => HttpRequestFailureCause.Other,
            };
            return isLast ? throw new HttpRequestExecutionException(cause, attempt, inner: exception) : null;
        }
    }

    private static async Task<HttpResponse<TResponse>> Read(
        HttpResponseMessage response,
        int attempts,
        CancellationToken cancellation
    )
    {
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestExecutionException(HttpRequestFailureCause.NonSuccessStatusCode, attempts, response);
        try
        {
            return new(
                response.StatusCode,
                PlainJson.Read<TResponse>(await response.Content.ReadAsStringAsync(cancellation))
            );
        }
        catch (JsonException exception)
        {
            // The response isn't disposed here, since the exception hands it to the caller.
            throw new HttpRequestExecutionException(
                HttpRequestFailureCause.UnsupportedResponsePayload,
                attempts,
                response,
                exception
            );
        }
    }

    private void Record(string metric, string unit, double value) =>
        IMetricRecorderFactory
            .Default.CreateGauge(metric, unit, new MetricLabel("path", uri.AbsolutePath))
            .Record(value);
}
