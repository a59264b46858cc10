/*
 * Appends attribution events to attribution.jsonl through the inherited Write, so the launch line
 * too is subject to sampling under its own name.
 */
namespace TarvoGames.Zentile;

/// <summary>The desktop's attribution service.</summary>
public sealed class AttributionJournal()
    : JournalService<AttributionSamplingConfig>("attribution.jsonl"),
        IAttributionService
{
    public void Initialize(string? cohortixId, Action onInitialized)
    {
        Write("launch", new Dictionary<string, string?> { ["cohortix_id"] = cohortixId });
        onInitialized();
    }

    /// <summary>
    /// The two maps are nested under separate keys, so equal names in them cannot clash; a null map
    /// is passed on as null.
    /// </summary>
    public void TrackEvent(
        string name,
        IReadOnlyDictionary<string, string>? parameters,
        IReadOnlyDictionary<string, string>? partnerParameters
    ) =>
        Write(
            name,
            new Dictionary<string, object?> { ["parameters"] = parameters, ["partner_parameters"] = partnerParameters }
        );
}
