/*
 * Follows the quest line of a running game: where it resumes from a save, what a quest waits for,
 * and what it shows or hands out in the nest. NestSteps.At starts a game at a block and a quest
 * within it, while WaitForQuest and GlobalIndex count quests through all blocks. Block 1 begins at
 * 6, block 2 at 13 and block 3 at 17, so quest 3 of block 2 is number 16. Results are read from
 * the live nest and stage or from the saved data.
 */
namespace Broodkeeper.Tests;

public sealed class QuestLineTests
{
    /// <summary>
    /// Progress survives only in the first row, where the quest goes on. Wherever the line moves to
    /// another quest it starts from 0, so 99 out of quest 3 is not carried into quest 4. Positions
    /// past the last quest end at block 7, quest 7.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 1, 1, 0, 2)] // In the middle of a quest.
    [InlineData(1, 3, 99, 1, 1, 4, 0)] // With the target met.
    [InlineData(2, 2, 0, 3, 2, 3, 0)] // At a level that is outgrown.
    [InlineData(1, 99, -5, 2, 2, 0, 0)] // Past the end of a block.
    [InlineData(7, 7, 0, 1, 7, 7, 0)] // With everything done.
    [InlineData(99, 0, 3, 1, 7, 7, 0)]
    public void The_line_resumes_where_the_save_left_it(
        int block,
        int quest,
        int progress,
        int level,
        int thenBlock,
        int thenQuest,
        int thenProgress
    )
    {
        using var game = NestSteps.At(block, quest, level, data => data.quest.progress = progress);

        // The line passes over met or outgrown quests while the game runs, so the save is looked
        // at only after a second.
        game.Run(1);

        var saved = game.Saved.quest;
        Assert.Equal((thenBlock, thenQuest, thenProgress), (saved.blockID, saved.questID, saved.progress));
    }

    [Fact]
    public void The_hole_opens_for_its_quest_and_the_upgrade_quest_waits_for_its_meat()
    {
        using var game = NestSteps.At(1, 1);
        game.Run(3.8f);
        // The quest was loaded 3.8 s ago and is not yet announced; until then the hole stays
        // hidden.
        Assert.False(game.Nest.IsHoleVisible);
        game.WaitForQuest(7);
        game.RunUntil(() => game.Nest.IsHoleVisible, 1);

        game.Manager.EventsManager.FillHole();
        game.Manager.EventsManager.FillHole();
        // The index reaches 8 before that quest is shown. With no meat to spend its dialog stays
        // away, even after two more seconds.
        game.RunUntil(() => game.Quests.GlobalIndex == 8);
        game.Run(2);
        Assert.False(game.The<QuestDialog>().Active);

        // A single meat is enough to set the quest off.
        game.Manager.ChangeMeat(1);
        game.WaitForQuest(8);
        // Taps wherever the hand points, which must be the button that opens the upgrades.
        game.Tap(game.Quests.Stage.Hand.RectParent.Position.XY);
        game.RunUntil(() => game.The<UpgradesDialog>() is { Active: true, InTransition: false });
        game.The<UpgradesDialog>().HideDialog();
        game.WaitForQuest(9);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_haven_reveals_the_ovipositors_pad_even_when_it_stood_already(bool isBuilt)
    {
        // An egg record with id 1 stands for a second haven that is built already. The line then
        // passes quest 11 without the player, and both cases meet at quest 12.
        using var game = NestSteps.At(1, 5, save: data => data.nest.eggs = isBuilt ? [new() { id = 1 }] : []);
        if (!isBuilt)
        {
            game.WaitForQuest(11);
            Assert.False(game.Nest.Ovipositor.Area.Node.ActiveInHierarchy);
            game.Manager.ChangeMeat(20);
            game.WaitForControl();
            game.StandAt(NestLayout.Havens[1]);
        }

        game.WaitForQuest(12);

        Assert.True(game.Nest.Ovipositor.Area.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_player_past_the_ovipositors_quest_without_it_is_given_it()
    {
        using var game = NestSteps.At(4, 3, level: 4);

        game.Run(3);

        // The unlocking has to be in the saved data too, or it would be gone after a restart.
        Assert.False(game.Saved.nest.ovipositor.isLocked);
    }

    [Fact]
    public void A_level_quest_that_waits_for_its_level_ends_when_a_switch_of_branch_leaps_past_it()
    {
        // The player is on branch 1 at its lowest level while branch 2 is saved at level 4. The
        // switch therefore jumps over the level the quest waits for without ever gaining it.
        using var game = NestSteps.At(
            6,
            5,
            save: data =>
                (data.player.currentBranchId, data.player.mutationBranches) = (
                    1,
                    [new() { id = 0, level = 4 }, new() { id = 1, level = 0 }, new() { id = 2, level = 4 }]
                )
        );
        game.WaitForControl();

        game.Manager.Mutations.ChangeBranch(2, showLevelUpText: false);

        game.RunUntil(() => game.Quests.HasReached(7, 0));
    }

    [Fact]
    public void A_hunt_for_one_trade_counts_no_other()
    {
        using var game = NestSteps.At(2, 3, level: 3);
        game.WaitForQuest(16);

        // The dummy is a peasant and 9999 exceeds its health, so this is a real kill that must not
        // count.
        game.PlaceDummy(Vector3.One).GetDamage(9999);
        Assert.Equal(0, game.Saved.quest.progress);
        // A lumberjack has to turn up by the game's own spawning, hence the long limit.
        game.RunUntil(() => game.Live<Human>().Exists(human => human.Type == HumanType.Lumberjack), 120);
        game.Live<Human>().First(human => human.Type == HumanType.Lumberjack).GetDamage(9999);

        Assert.Equal(1, game.Saved.quest.progress);
    }

    [Theory]
    [InlineData(2, 0, 2, 13, CampVariant.Small)]
    [InlineData(3, 2, 3, 19, CampVariant.Lab)]
    public void The_first_camp_quests_stage_a_camp_and_show_it(
        int block,
        int quest,
        int level,
        int index,
        CampVariant variant
    )
    {
        using var game = NestSteps.At(block, quest, level);

        game.WaitForQuest(index);

        // The camera stands at priority 12 while it shows the camp and is back at 8 five seconds
        // later. A missing target or camp gives a null variant, which fails the comparison.
        Assert.Equal(
            (12, variant),
            (game.Quests.Stage.Camera.Priority, game.Quests.Stage.Camera.Target?.Get<Camp>()?.Variant)
        );
        game.Run(5);
        Assert.Equal(8, game.Quests.Stage.Camera.Priority);
    }
}
