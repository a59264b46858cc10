using static TarvoGames.Zentile.EventCategory;

namespace TarvoGames.Zentile;

public sealed record Checkpoint(int LevelId, string CheckpointId) : AnalyticsEvent(progression_event);

public sealed record LevelStarted(int LevelId) : AnalyticsEvent(progression_event);

public sealed record LevelCompleted(int LevelId) : AnalyticsEvent(progression_event);

/// <summary>The duration is in seconds of the gameplay clock.</summary>
public sealed record LevelFirstCompletion(int LevelId, long LevelDuration, int Attempts)
    : AnalyticsEvent(progression_event);

/// <summary>The share completed runs from 0 to 1.</summary>
public sealed record LevelFailed(int LevelId, string Reason, float? PercentCompleted)
    : AnalyticsEvent(progression_event);

/// <summary>The time is the gameplay clock's, in seconds.</summary>
public sealed record TutorialStepStarted(int TutorialStep, long GameplayTime) : AnalyticsEvent(progression_event);

/// <summary>The duration is in seconds of the gameplay clock.</summary>
public sealed record TutorialStepComplete(int TutorialStep, long StepDuration) : AnalyticsEvent(progression_event);
