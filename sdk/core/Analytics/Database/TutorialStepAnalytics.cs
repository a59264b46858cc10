namespace TarvoGames.Zentile;

/// <summary>The player's record at one tutorial step.</summary>
public sealed class TutorialStepAnalytics : TimedProgress
{
    internal static TutorialStepAnalytics Import(int id) =>
        new()
        {
            StartedAt = LegacyTime("tutorial_step_started", id),
            CompletedAt = LegacyTime("tutorial_step_completed", id),
        };
}
