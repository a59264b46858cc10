namespace Broodkeeper.Engine;

/// <summary>Everything a host takes from the world outside.</summary>
public sealed record HostOptions
{
    /// <summary>An existing folder for stored settings, caches and logs.</summary>
    public required string DataDirectory { get; init; }

    public string ContentDirectory { get; init; } = Content.ShippedDirectory;

    /// <summary>A <see cref="SteppedClock"/> moves with the host's frames; any other runs by itself.</summary>
    public TimeProvider Clock { get; init; } = new SteppedClock();

    public int Seed { get; init; }

    /// <summary>Turns on the developer keys and panels.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>Receives every log line, possibly from a worker thread.</summary>
    public Action<LogEntry>? Log { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>The part of the picture that nothing covers, in canvas units from its bottom left. In a window, all of it.</summary>
    public UI.Rect SafeArea { get; init; } = new(Vector2.Zero, Viewport.Size);
}
