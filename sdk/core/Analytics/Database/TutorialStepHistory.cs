/*
 * Keeps one record per tutorial step id; Current hands out the one for CurrentStepId, and a
 * missing or null entry is first imported from the old settings and stored.
 */
namespace TarvoGames.Zentile;

/// <summary>Every tutorial step the player has seen.</summary>
public sealed class TutorialStepHistory
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    private readonly Dictionary<int, TutorialStepAnalytics?> _tutorialStepAnalytics = [];

    public int CurrentStepId { get; set; }

    internal TutorialStepAnalytics Current =>
        _tutorialStepAnalytics.GetValueOrDefault(CurrentStepId)
        ?? (_tutorialStepAnalytics[CurrentStepId] = TutorialStepAnalytics.Import(CurrentStepId));
}
