/*
 * Checks the quest line as one flat sequence, made by joining its blocks in order. The first test
 * pins quests to their positions, the second walks the line while tracking the level reached, and
 * the last shows each quest on a real banner in every language.
 */
namespace Broodkeeper.Tests;

public sealed class QuestTableTests
{
    /// <summary>
    /// Must stay above Quests, since static initializers run in textual order and Quests reads it.
    /// </summary>
    private static readonly QuestList Line = QuestTable.Load();
    private static readonly QuestSystem.QuestData[] Quests =
    [
        .. Line.Blocks.SelectMany(block => Enumerable.Range(0, block.Count).Select(i => block[i])),
    ];

    [Fact]
    public void The_quests_that_the_rules_know_by_number_keep_their_places()
    {
        // Indexes into the flat line. With blocks of 6, 7 and 4, place 13 opens the third block
        // and 17 the fourth.
        int[] places = [0, 1, 2, 3, 4, 5, 7, 8, 13, 17, 18, 19, 23, 27];

        Assert.Equal([6, 7, 4], Line.Blocks.Take(3).Select(block => block.Count));
        Assert.Equal(
            "KillHuman CollectCocoon FillBarn PlantEgg ProtectEgg Transformation FillHole UpgradeYourself DestroyCamp "
                + "CollectMutagenFromGenerator UnlockKnight DestroyLaboratory BuildOvipositor CollectMeat",
            string.Join(' ', places.Select(place => Quests[place].Type))
        );
        Assert.Equal(QuestType.BuildOvipositor, Line.Blocks[4][2].Type);
    }

    [Fact]
    public void The_line_uses_every_kind_and_cannot_block_itself()
    {
        QuestType[] once =
        [
            QuestType.ProtectEgg,
            QuestType.Transformation,
            QuestType.FillHole,
            QuestType.FillBarn,
            QuestType.BuildNest,
            QuestType.BuildTower,
            QuestType.BuildOvipositor,
        ];
        Assert.Empty(Enum.GetValues<QuestType>().Except(Quests.Select(quest => quest.Type)));
        Assert.All(once, kind => Assert.Single(Quests, quest => quest.Type == kind));
        Assert.Distinct(Quests.Select(quest => quest.UniqueID));

        // The level that a player is sure to have reached by each quest. It starts at 1 and only
        // LevelUp quests change it: one that requires level 1 makes 2 available to the quests
        // after it.
        var (level, table) = (1, NestTable.Load());
        foreach (var quest in Quests)
        {
            Assert.InRange(quest.LevelRequirement, 1, level);
            Assert.InRange(quest.TargetCount, 1, quest.Type == QuestType.LevelUp ? 1 : 1000);
            // The type and the class must agree both ways, so a kill-by-type quest without its own
            // data class fails too.
            Assert.Equal(quest.Type == QuestType.KillHumanByType, quest is KillHumanQuestData);
            Assert.False(quest.Type == QuestType.BuildTower && table.Towers[0].Terms.UnlockLevel > level);
            Assert.False(quest.Type == QuestType.BuildOvipositor && table.Ovipositor.UnlockLevel > level);
            if (quest.Type == QuestType.LevelUp)
                level = quest.LevelRequirement + 1;
        }
    }

    [Fact]
    public void Every_quest_has_its_icon_and_a_text_that_fits_the_banner_in_every_language()
    {
        using var game = NestSteps.Resume();
        var banner = game.The<QuestDialog>();
        for (var language = 0; language < Localization.Current.Locales.Count; language++)
            foreach (var quest in Quests)
            {
                Localization.Current.SelectedIndex = language;
                banner.SetData(quest.Icon, () => quest.LocalizedTitle, 0, quest.TargetCount);
                // The step comes between setting the text and measuring it, so the checks see the
                // banner as laid out for this language.
                game.Step();
                Assert.True(File.Exists(Content.PathOf($"Sprites/{quest.Icon.Name}.svg")), quest.UniqueID);
                Assert.False(banner.MainText.Overflows || banner.MainText.FittedFontSize < 44, quest.LocalizedTitle);
            }
    }
}
