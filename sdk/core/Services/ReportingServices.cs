namespace TarvoGames.Zentile;

/// <summary>Hands one report to a list of services.</summary>
internal static class ReportingServices
{
    /// <summary>
    /// A service that throws is logged and skipped: reports are made in the middle of the game's rules and of an
    /// ad's callbacks, and neither may be cut short by a plug-in.
    /// </summary>
    public static void TellEach<TService, TReport>(
        this IReadOnlyList<TService> services,
        TReport report,
        Action<TService, TReport> tell
    )
        where TService : IReportingService
    {
        for (var i = 0; i < services.Count; i++)
        {
            try
            {
                tell(services[i], report);
            }
            catch (Exception exception)
            {
                LoggerFactory
                    .Create(typeof(ReportingServices))
                    .LogError($"Exception reporting to {services[i]}", exception);
            }
        }
    }
}
