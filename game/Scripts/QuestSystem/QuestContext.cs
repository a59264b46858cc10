namespace Broodkeeper.QuestSystem;

/// <summary>What the quests of one run work with.</summary>
public sealed record QuestContext(
    PlayerModel PlayerModel,
    QuestDialog Banner,
    RateUsDialog RateDialog,
    Tutorial Tutorial
);
