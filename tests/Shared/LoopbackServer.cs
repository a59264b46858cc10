using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Broodkeeper.Tests;

/// <summary>A real HTTP server on loopback that answers as the test tells it to, and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentQueue<Request> _requests = [];

    /// <param name="answer">Runs on a worker thread. Answering null leaves the request hanging.</param>
    public LoopbackServer(Func<Request, (int Status, string Body)?> answer)
    {
        _listener.Prefixes.Add(Address.ToString());
        _listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public Uri Address { get; } = DeadAddress();
    public IReadOnlyList<Request> Requests => [.. _requests];

    /// <summary>An address at which nothing listens.</summary>
    public static Uri DeadAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new Uri($"http://{probe.LocalEndpoint}/");
    }

    public void Dispose() => _listener.Abort();

    private async Task Serve(Func<Request, (int Status, string Body)?> answer)
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            using var reader = new StreamReader(context.Request.InputStream);
            var asked = context.Request;
            var request = new Request(
                asked.HttpMethod,
                asked.RawUrl ?? "",
                asked.Headers,
                await reader.ReadToEndAsync()
            );
            _requests.Enqueue(request);
            if (answer(request) is not var (status, body))
                continue;
            context.Response.StatusCode = status;
            context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: false);
        }
    }

    public sealed record Request(string Method, string PathAndQuery, NameValueCollection Headers, string Body);
}
