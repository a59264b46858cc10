namespace TarvoGames.Zentile;

/// <summary>A plug-in that carries attribution events to a marketing partner.</summary>
public interface IAttributionService : IReportingService
{
    void Initialize(string? cohortixId, Action onInitialized);

    void TrackEvent(
        string name,
        IReadOnlyDictionary<string, string>? parameters,
        IReadOnlyDictionary<string, string>? partnerParameters
    );
}
