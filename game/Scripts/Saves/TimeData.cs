using System.Globalization;

namespace Broodkeeper.Saves;

/// <summary>Saved dates, in UTC and the invariant general form, and timers in seconds.</summary>
public sealed class TimeData
{
    public string installDate = "";

    /// <summary>When the game was last saved.</summary>
    public string offline = "";
    public float generator;

    /// <summary>Unused; kept for the stored format.</summary>
    public float laboratory;

    public static string Now() => Host.Current.Clock.GetUtcNow().UtcDateTime.ToString(CultureInfo.InvariantCulture);

    public bool HasOfflineDate() => OfflineDate() is not null;

    /// <summary>How long ago the game was saved: zero when that is unknown or lies in the future.</summary>
    public TimeSpan TimeAway() =>
        Host.Current.Clock.GetUtcNow() - OfflineDate() is { Ticks: > 0 } away ? away : TimeSpan.Zero;

    private DateTimeOffset? OfflineDate() =>
        DateTimeOffset.TryParse(offline, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var saved)
            ? saved
            : null;
}
