/*
 * Couples a loopback HTTP server with an SdkRun whose live-ops host points at it. Answers come
 * from a queue, filled by the constructor or by Fetch, or from a callback that replaces the queue.
 * A test usually builds the run, calls Started to wait for initialization, and then calls Fetch
 * for a later configuration.
 */
using System.Collections.Concurrent;

namespace Broodkeeper.Tests;

/// <summary>The SDK against a real server that gives its answers in turn, and then says that nothing has changed.</summary>
public sealed class LiveOpsRun : IDisposable
{
    private readonly ConcurrentQueue<(int, string)?> _answers;

    public LiveOpsRun(params (int Status, string Body)?[] answers)
        : this("{}", answers) { }

    public LiveOpsRun(string records, params (int Status, string Body)?[] answers)
        : this(records, answers, null) { }

    /// <param name="answer">Runs on the server's worker thread for each request; null leaves it hanging.</param>
    public LiveOpsRun(Func<LoopbackServer.Request, (int Status, string Body)?> answer)
        : this("{}", [], answer) { }

    private LiveOpsRun(
        string records,
        (int Status, string Body)?[] answers,
        Func<LoopbackServer.Request, (int Status, string Body)?>? answer
    )
    {
        _answers = new(answers);
        // A queued null is handed on as null and leaves that request hanging; an empty queue gives
        // the 200 with an empty object.
        Server = new(answer ?? (_ => _answers.TryDequeue(out var next) ? next : (200, "{}")));
        // Comes after the server, whose address goes into the settings.
        Sdk = new(
            records,
            new() { LiveOpsHost = new(Server.Address, "ignored/path") },
            run => run.Ship("Resources/tarvo_data.json", "[{ path: 'manifest.token', value: 'lab' }]")
        );
    }

    public LoopbackServer Server { get; }
    public SdkRun Sdk { get; }

    /// <summary>
    /// The body is not strict JSON: names are bare, and an empty more leaves a comma before the
    /// closing brace.
    /// </summary>
    public static (int, string) Answer(string hash, string parameters, string more = "") =>
        (200, $"{{ config: {{ config_hash: '{hash}', conf: {parameters}, {more} }} }}");

    public LiveOpsRun Started()
    {
        Sdk.WaitForWorkers(() => Zentile.Bridge.IsInitialized);
        return this;
    }

    public void Fetch((int, string) answer)
    {
        // Queued before the request goes out. Answers still left from the constructor would be
        // served first.
        _answers.Enqueue(answer);
        var fetch = RemoteVariables.UpdateConfiguration();
        Sdk.WaitForWorkers(() => fetch.IsCompleted);
    }

    public void Dispose()
    {
        Server.Dispose();
        Sdk.Dispose();
    }
}
