using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Broodkeeper.Tests;

/// <summary>A real HTTP server on loopback that answers as the test tells it to, and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly ConcurrentQueue<Request> _requests = [];

    /// <param name="answer">Runs on a worker thread. Answering null leaves the request hanging.</param>
    public LoopbackServer(Func<Request, (int Status, string Body)?> answer)
    {
        (_listener, Address) = Listen();
        _ = Task.Run(() => Serve(answer));
    }

    /// <summary>Nothing listens here, and the port is too low ever to be handed out as a free one.</summary>
    public static Uri DeadAddress { get; } = new("http://127.0.0.1:2/");

    public Uri Address { get; }
    public IReadOnlyList<Request> Requests => [.. _requests];

    public void Dispose() => _listener.Abort();

    private static (HttpListener, Uri) Listen(int retries = 10)
    {
        var address = FreeAddress();
        var listener = new HttpListener { Prefixes = { address.ToString() } };
        try
        {
            listener.Start();
            return (listener, address);
        }
        catch (HttpListenerException) when (retries > 0)
        {
            // Another process has taken the port in the meantime.
            return Listen(retries - 1);
        }
    }

    private static Uri FreeAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new Uri($"http://{probe.LocalEndpoint}/");
    }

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
