/*
 * Sends requests to a Parse Server and hands back its answers as JSON. The public methods choose
 * the verb and path, and all go through Send, which checks the address, adds the headers, limits
 * the time and parses the body. Network errors, timeouts and error statuses leave Send as a
 * CloudException whose message can be shown to the user. Nothing is remembered between calls, so a
 * query that spans several pages keeps its progress in its own list.
 */
using System.Text;
using System.Threading;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vexaro.Cloud;

/// <summary>As much of the Parse Server REST protocol as the tool speaks. </summary>
internal sealed class ParseClient(ParseInitializationData settings, TimeProvider clock)
{
    private const int PageSize = 100;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    // A redirect would carry the key to wherever it points.
    private static readonly HttpClient Http = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    /// <summary>
    /// An answer without a params object counts as an empty configuration, not as a failure.
    /// </summary>
    public async Task<JObject> FetchConfig() => (await Send(HttpMethod.Get, "config"))["params"] as JObject ?? [];

    /// <summary>The objects of a class whose keys equal those of the filter, oldest first.</summary>
    public async Task<List<ParseObject>> Query(string className, JObject filter)
    {
        var where = Uri.EscapeDataString(filter.ToString(Formatting.None));
        List<ParseObject> found = [];
        while (true)
        {
            // The number found so far is the offset of the next page. That needs one fixed order
            // across requests, so objectId decides between objects with the same createdAt.
            var query = $"?where={where}&order=createdAt,objectId&limit={PageSize}&skip={found.Count}";
            var page =
                (await Send(HttpMethod.Get, PathOf(className) + query))["results"] as JArray
                ?? throw new CloudException("The server's answer holds no results");
            found.AddRange(page.Select(json => new ParseObject(json)));
            // A page that is not full is the last one. With 250 objects the pages hold 100, 100
            // and 50; with 200, a third and empty page ends the loop.
            if (page.Count != PageSize)
                return found;
        }
    }

    public async Task<ParseObject> Fetch(string className, string objectId) =>
        new(await Send(HttpMethod.Get, PathOf(className, objectId)));

    public Task Delete(string className, string objectId) => Send(HttpMethod.Delete, PathOf(className, objectId));

    public Task Create(string className, object values) => Send(HttpMethod.Post, PathOf(className), Json.Write(values));

    // Escaping leaves dots alone, and a segment of dots would climb out of the class.
    private static string PathOf(params string[] segments) =>
        segments.Any(segment => segment.Trim('.').Length == 0)
            ? throw new CloudException("A class name or object id is empty")
            : "classes/" + string.Join('/', segments.Select(Uri.EscapeDataString));

    private async Task<JObject> Send(HttpMethod method, string path, string? body = null)
    {
        if (
            !Uri.TryCreate($"{settings.ServerURI.TrimEnd('/')}/{path}", UriKind.Absolute, out var uri)
            || uri.Scheme is not ("http" or "https")
        )
            throw new CloudException("The server's address is not an http or https address");

        // Plain http would carry the key in clear, which only this machine's own server may see.
        if (uri.Scheme == "http" && !uri.IsLoopback)
            throw new CloudException("A server on another machine must be reached over https");

        // One limit covers both the wait for the response and the reading of its body.
        using var timeout = new CancellationTokenSource(Patience, clock);
        using var request = new HttpRequestMessage(method, uri);
        request.Headers.TryAddWithoutValidation("X-Parse-Application-Id", settings.ApplicationID);
        request.Headers.TryAddWithoutValidation("X-Parse-Client-Key", settings.Key);
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json");
        try
        {
            using var response = await Http.SendAsync(request, timeout.Token);
            var answer = Read(await response.Content.ReadAsStringAsync(timeout.Token));
            // An error status reports the server's own error text, or the reason phrase if the
            // body is not a JSON object, then the code, as in "Not Found (404)". Neither catch
            // below takes a CloudException, so these pass through unchanged.
            return response.IsSuccessStatusCode
                ? answer ?? throw new CloudException("The server's answer is not a JSON object")
                : throw new CloudException($"{answer?["error"] ?? response.ReasonPhrase} ({(int)response.StatusCode})");
        }
        catch (HttpRequestException exception)
        {
            throw new CloudException(exception.Message);
        }
        catch (OperationCanceledException)
        {
            throw new CloudException("The server did not answer in time");
        }
    }

    /// <summary>
    /// Null stands both for text that is not JSON and for JSON that is not an object. Send fails on
    /// it only when the status claims success.
    /// </summary>
    private static JObject? Read(string text)
    {
        try
        {
            return Json.Read<JToken>(text) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
