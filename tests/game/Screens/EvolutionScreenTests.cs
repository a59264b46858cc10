/*
 * Runs the evolution screen inside a whole simulated game, from saves whose mutation branches are
 * set by hand. Each test builds its game with MenuSteps.Midgame, opens the screen through GoTo,
 * which also pauses play, and then either reads the steps shown or presses the one switch button.
 * After a switch the tests run the game until play is back or a quest has moved on, since neither
 * is there at once.
 */
namespace Broodkeeper.Tests;

public sealed class EvolutionScreenTests
{
    [Fact]
    public void At_the_root_only_the_steps_reached_are_shown_and_no_switch_is_offered()
    {
        // Nine points past the end of level 1 puts the player inside level 2, so the second step's
        // bar must read 9 over the width of that level.
        using var game = MenuSteps.Midgame(
            videos: false,
            save: data =>
                data.player.mutationBranches[0] = new() { level = 2, experience = MenuSteps.Threshold(0, 1) + 9 }
        );
        var screen = game.GoTo<EvolutionScreen>();
        var steps = screen.MutationBranches.SelectMany(row => row.Levels).ToList();

        Assert.Equal(steps[..2], steps.Where(step => step.Icon.ActiveInHierarchy));
        Assert.Equal(steps[1], steps.Single(step => step.LevelProgress.ActiveSelf));
        Assert.Equal(
            9f / (MenuSteps.Threshold(0, 2) - MenuSteps.Threshold(0, 1)),
            steps[1].LevelProgress.Value,
            0.001f
        );
        Assert.Empty(screen.Node.Buttons("Switch branch"));
    }

    [Fact]
    public void A_switch_happens_once_and_leads_back_to_play()
    {
        using var game = MenuSteps.Midgame(videos: false, save: data => MenuSteps.Mutated(data, level: 5));
        List<int> changes = [];
        game.Manager.Mutations.OnChangeBranch += (id, _) => changes.Add(id);
        // A visit that ends without a switch must raise no change: an entry from it would lengthen
        // the list compared at the end.
        game.Press(game.GoTo<EvolutionScreen>().BackButton);

        for (var round = 0; round < 2; round++)
        {
            game.Press(game.GoTo<EvolutionScreen>().Node.Buttons("Switch branch").Single());
            game.RunUntil(() => game.Manager.ScreenManager.IsGameScreenReady);
        }

        // The save starts on branch 1, so the first switch goes to 2 and the second comes back.
        Assert.Equal([2, 1], changes);
        Assert.False(game.Manager.GamePaused);
    }

    [Fact]
    public void A_switch_to_a_branch_past_the_level_quest_s_level_completes_that_quest()
    {
        using var game = MenuSteps.Midgame(
            videos: false,
            save: data =>
            {
                (data.quest.blockID, data.quest.questID) = (6, 3);
                // Has to come first, as it sets the current branch and the whole branch list,
                // which the next lines partly overwrite. Branch 1 keeps level 4, which counts as 9
                // in all, and branch 2 at level 1 counts as 6.
                MenuSteps.Mutated(data, level: 9);
                data.player.currentBranchId = 2;
                data.player.mutationBranches[2] = new()
                {
                    id = 2,
                    level = 1,
                    experience = MenuSteps.Threshold(2, 1) - 1,
                };
            }
        );
        Assert.Equal(6, game.Manager.PlayerModel.Level);
        // Play at level 6 must leave the quest open, so that the switch alone can be what
        // completes it.
        game.Run(5);
        Assert.False(game.Quests.HasReached(6, 4));

        // Back to the venom branch, which has reached the last level, so that no level-up will ever follow.
        game.Press(game.GoTo<EvolutionScreen>().Node.Buttons("Switch branch").Single());
        game.RunUntil(() => game.Quests.HasReached(6, 4), seconds: 10);
        Assert.Equal(9, game.Manager.PlayerModel.Level);
    }
}
