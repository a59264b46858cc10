namespace TarvoGames.Zentile;

/// <summary>
/// Holds the reports made before the services that take them exist, up to a limit, and sends them in order once they
/// do. A slow server keeps the services from being made for some seconds, and the game does not wait for them.
/// </summary>
/// <remarks>May be used from any thread.</remarks>
internal sealed class EarlyReports<TReport>(Action<TReport> send)
{
    private const int Limit = 500;

    private readonly Queue<TReport> _held = [];
    private bool _isOpen;

    public void Send(TReport report)
    {
        lock (_held)
            if (_isOpen)
                send(report);
            else if (_held.Count < Limit)
                _held.Enqueue(report);
    }

    /// <summary>Sends what was held, and from then on each report at once.</summary>
    public void Open()
    {
        lock (_held)
        {
            _isOpen = true;
            while (_held.TryDequeue(out var report))
                send(report);
        }
    }
}
