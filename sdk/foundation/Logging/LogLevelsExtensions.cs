/*
 * Turns a level into its flag by range, so values between the named ones count as the lower: 1500
 * is Info.
 */
namespace Tarvo.Sdk.Logging;

/// <summary>Relates a single level to a set of them.</summary>
internal static class LogLevelsExtensions
{
    public static bool Includes(this LogLevels levels, LogLevel level) =>
        levels.HasFlag(
            level switch
            {
                >= LogLevel.Error => LogLevels.Error,
                >= LogLevel.Warning => LogLevels.Warning,
                >= LogLevel.Info => LogLevels.Info,
                _ => LogLevels.Trace,
            }
        );
}
