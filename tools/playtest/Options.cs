using Broodkeeper.Desktop;

namespace Broodkeeper.Playtest;

/// <summary>What to play, and how to show it.</summary>
internal sealed record Options
{
    public required int Seed { get; init; }

    /// <summary>The quest on whose start to stop; none to play on to the boss's defeat.</summary>
    public required (int Block, int Quest)? Until { get; init; }

    public required string DataDirectory { get; init; }
    public required bool Window { get; init; }
    public required string? ShotsDirectory { get; init; }

    /// <summary>The window's size in pixels, for the window and the pictures.</summary>
    public WindowSize Size { get; init; } = new(540, 960);

    /// <summary>Game seconds between restarts; none for one sitting.</summary>
    public required float? RestartEvery { get; init; }

    /// <summary>Game minutes of random input, spread over the quests to play.</summary>
    public float MonkeyMinutes { get; init; }

    public required bool Ads { get; init; }
    public required bool Trace { get; init; }
}
