namespace Broodkeeper.Utils;

public static class TimerUtils
{
    /// <summary>Minutes and seconds, led by the hours when there are any; a day counts as 24 of them.</summary>
    public static string GetFormattedTimer(TimeSpan span) =>
        span.Hours <= 0 && span.Days <= 0
            ? $"{span.Minutes:00}:{span.Seconds:00}"
            : $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";
}
