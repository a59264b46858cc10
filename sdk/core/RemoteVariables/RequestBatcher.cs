/*
 * Merges attributes into a pending dictionary and hands them to RemoteVariables.SendUserAttributes
 * after a delay. Add starts SendLater only when none is waiting, and SendLater takes the batch and
 * resets the shared state in one locked step.
 */
namespace TarvoGames.Zentile;

/// <summary>Merges user attributes so that at most one request a minute carries them.</summary>
internal sealed class RequestBatcher
{
    private static readonly TimeSpan RequestCooldown = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan BufferBeforeAnyRequest = TimeSpan.FromMilliseconds(20);

    private readonly SdkRuntime _sdk = SdkRuntime.Current;
    private readonly Lock _lock = new();
    private Dictionary<string, object?> _pending = [];
    private DateTimeOffset _lastSend = DateTimeOffset.MinValue;
    private bool _isScheduled;

    public void Add(IEnumerable<KeyValuePair<string, object?>> attributes)
    {
        lock (_lock)
        {
            // For a repeated key the last value before the send wins.
            foreach (var (key, value) in attributes)
                _pending[key] = value;
            if (_isScheduled || _pending.Count == 0)
                return;
            _isScheduled = true;
        }
        SendLater().Forget();
    }

    private async Task SendLater()
    {
        // A send 45 seconds ago leaves 15 to wait; before the first send the result is far below
        // zero, so the 20 ms buffer applies.
        var cooldownLeft = _lastSend + RequestCooldown - _sdk.Clock.GetUtcNow();
        await Task.Delay(
            cooldownLeft > BufferBeforeAnyRequest ? cooldownLeft : BufferBeforeAnyRequest,
            _sdk.Clock,
            _sdk.ExitToken
        );
        Dictionary<string, object?> batch;
        // The swap gives later calls to Add a fresh dictionary and lets them schedule the next
        // send.
        lock (_lock)
            (batch, _pending, _isScheduled, _lastSend) = (_pending, [], false, _sdk.Clock.GetUtcNow());
        await RemoteVariables.SendUserAttributes(batch);
    }
}
