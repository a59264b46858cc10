namespace Broodkeeper.QuestSystem;

/// <summary>The props that the guide works with.</summary>
public sealed record TutorialStage(
    TargetPointer Pointer,
    FollowCamera Camera,
    TutorialHand Hand,
    HumanConfig PeasantConfig
);
