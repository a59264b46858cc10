/*
 * Tells quests apart by their aim: the quest table reads it from each row, and the tutorial
 * chooses targets and checks buildings by it.
 */
namespace Broodkeeper.QuestSystem;

/// <summary>The kinds of quest.</summary>
public enum QuestType
{
    UpgradeYourself,
    UnlockKnight,
    CollectCocoon,
    CollectMutagenFromGenerator,
    ProtectEgg,
    FillBarn,
    FillHole,
    LevelUp,
    BuildNest,
    BuildTower,
    KillHuman,
    PlantEgg,
    CollectMeat,
    DestroyCamp,
    Transformation,
    DestroyLaboratory,
    BuildOvipositor,
    KillHumanByType,
}
