namespace Broodkeeper.Utils;

public static class TimerUtils
{
    /// <summary>Minutes and seconds, led by the hours when there are any. Days are not shown.</summary>
    public static string GetFormattedTimer(TimeSpan span) =>
        span.Hours <= 0
            ? $"{span.Minutes:00}:{span.Seconds:00}"
            : $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
}
