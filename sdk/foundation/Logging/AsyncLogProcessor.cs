/*
 * Callers of Enqueue only add to a list, and a timer hands the collected messages to their outputs
 * every 100 milliseconds. Two lists trade places at each delivery, so neither is allocated anew.
 */
namespace Tarvo.Sdk.Logging;

/// <summary>Buffers messages and delivers them in batches from the clock's timer, so that logging never costs a frame.</summary>
internal sealed class AsyncLogProcessor : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    private readonly Lock _bufferLock = new();
    private readonly Lock _deliveryLock = new();
    private readonly ITimer _timer;
    private List<(ILogOutput Output, LogMessage Message)> _buffer = [];
    private List<(ILogOutput Output, LogMessage Message)> _batch = [];

    public AsyncLogProcessor(TimeProvider clock) =>
        _timer = clock.CreateTimer(_ => Deliver(), null, Interval, Interval);

    public void Enqueue(ILogOutput output, LogMessage message)
    {
        lock (_bufferLock)
            _buffer.Add((output, message));
    }

    /// <summary>Stops the timer and delivers what is left.</summary>
    public void Dispose()
    {
        _timer.Dispose();
        Deliver();
    }

    private void Deliver()
    {
        // One delivery runs at a time, which keeps batches in order and makes Dispose wait for a
        // timer call still at work.
        lock (_deliveryLock)
        {
            // The lock is held for the swap alone, so a slow output doesn't block Enqueue.
            lock (_bufferLock)
                (_batch, _buffer) = (_buffer, _batch);
            foreach (var (output, message) in _batch)
            {
                try
                {
                    output.Write(message);
                }
                catch (Exception exception)
                {
                    // A failing output costs only its own message; the rest of the batch goes on.
                    Log.Exception(exception);
                }
            }
            _batch.Clear();
        }
    }
}
