namespace Broodkeeper.Playtest;

/// <summary>Chooses whom to go after.</summary>
internal static class Quarry
{
    /// <summary>Units within which a camp counts as the one being sacked.</summary>
    private const float CampRange = 20;

    /// <summary>What the quest is best served by, when there is one to be had. After the last quest, the boss.</summary>
    public static Node? OfQuest() =>
        CurrentQuest switch
        {
            null => NearestEnemy(enemy => enemy is ScorpionBoss),
            KillHumanQuestData quest => NearestEnemy(enemy => enemy is Human human && human.Type == quest.HumanType)
                ?? HomeOf(quest.HumanType),
            { Type: QuestType.KillHuman } when Gauge.Block > 2 => NearestEnemy(enemy => enemy is Human),
            { Type: QuestType.DestroyCamp } => NearestEnemy(enemy => IsPartOf(enemy, CampVariant.Small)),
            { Type: QuestType.DestroyLaboratory } => NearestEnemy(enemy => IsPartOf(enemy, CampVariant.Lab)),
            { Type: QuestType.KillHuman or QuestType.CollectMutagenFromGenerator or QuestType.PlantEgg } => null,
            _ => RichestCamp(),
        };

    public static Node? Anyone() => NearestEnemy(enemy => enemy is not ScorpionRaider);

    /// <summary>A sturdier hall pays better, and so is worth a longer walk.</summary>
    private static Node? RichestCamp()
    {
        var structures = Enemies.OfType<CampStructure>().ToList();
        return Nearest(structures.Select(structure => structure.Node), CampRange)
            ?? structures
                .MaxBy(structure => structure.HealthHandler.MaxHealth / (DistanceTo(structure.Node) + 3 * CampRange))
                ?.Node;
    }

    /// <summary>
    /// A camp of the trade, whose guards were killed before the quest asked for them: only a camp that falls is
    /// followed by one with guards of its own, and the banner shows the player where one stands.
    /// </summary>
    private static Node? HomeOf(HumanType trade)
    {
        var type = KillHumanByTypeQuest.HomeOf(trade);
        return NearestEnemy(enemy => CampOf(enemy)?.Type == type);
    }

    private static Node? NearestEnemy(Func<IHealth, bool> isWanted) =>
        Nearest(Enemies.Where(isWanted).Select(enemy => enemy.Node));

    private static bool IsPartOf(IHealth enemy, CampVariant variant) => CampOf(enemy)?.Variant == variant;

    private static Camp? CampOf(IHealth enemy) => enemy is CampStructure ? enemy.Node.GetInParent<Camp>() : null;
}
