/*
 * Kills, revives and levels up the player in awkward orders, and checks which state wins, what a
 * death costs and whether the screen, camera and body size come back. Tests set up a game, wait
 * until the player has control, then trigger events and let game time pass between them.
 * AssertViewIsRestored is the shared final check and needs a short run before it, so that
 * transitions have ended. The last tests cover the branch and skin that the player wears.
 */
using Broodkeeper.Players.States;

namespace Broodkeeper.Tests;

public sealed class DeathAndLevelTests
{
    [Fact]
    public void No_request_replaces_a_death_and_giving_up_walks_out_of_the_door_at_a_loss()
    {
        using var game = GameRun.At(1, 0);
        game.WaitForControl();
        game.StandAt(PlayerSteps.OpenGround);
        game.LoadUp();
        // One point short of a level is the most that can be held without levelling up, which
        // would disturb the death.
        var almost = game.Player.Experience.MaxLevelExperience - 1;
        game.Player.Experience.Add(almost);

        // Without regeneration nothing but the revival itself can take the red edge away.
        game.Player.PlayerHealth.Heal = 0;
        // A target close by makes the living player ask for an attack, and that request must not
        // replace the death two steps later.
        game.PlaceDummy(new(3, 0, 0));
        game.Slay();
        game.Step(2);
        Assert.IsType<DeathState>(game.Player.CurrentState);
        Assert.True(game.Player.PlayerHealth.Glow.ActiveSelf);
        game.GiveUp();
        game.WaitForControl();
        game.Run(1);

        Assert.Equal((true, 0), (game.Player.HealthHandler.IsFull, game.Player.Stack.Count));
        Assert.False(game.Player.PlayerHealth.Glow.ActiveSelf);
        // Giving up costs a quarter of the level's maximum, rounded down. With a maximum of 100
        // the player holds 99, loses 25 and keeps 74.
        Assert.Equal(almost - (almost + 1) / 4, game.Player.Experience.Experience);
        Assert.True(game.Player.Node.GetSqrDistance(NestLayout.DoorStartPoint) < 0.01f);
    }

    [Fact]
    public void A_revival_stands_up_on_the_spot_and_is_safe_for_a_while()
    {
        using var game = GameRun.At(1, 0);
        game.WaitForControl();
        game.StandAt(PlayerSteps.OpenGround);
        // A ticket pays for the revival, so no ad has to be played before control returns.
        game.Manager.DidudazRVTickets = 1;
        game.Player.PlayerHealth.Heal = 0;
        game.Slay();
        var dialog = game.The<DeathDialog>();
        game.RunUntil(() => dialog is { Active: true, InTransition: false });

        game.Tap(dialog.SaveButton);
        game.WaitForControl();
        game.Run(1);
        Assert.False(game.Player.PlayerHealth.Glow.ActiveSelf);
        // This blow falls about a second after control returns and must do nothing. The same blow
        // after another 5.1 seconds kills, so the protection does end.
        game.Slay();

        Assert.Equal((true, PlayerSteps.OpenGround), (game.Player.HealthHandler.IsFull, game.Player.Node.Position));
        game.Run(5.1f);
        game.Slay();
        Assert.True(game.Player.HealthHandler.IsDead);
    }

    /// <summary>
    /// The number is the time from the level to the death. At -1 the player dies, a second passes
    /// and the level arrives during the death; at 0 both fall together; at 1.5 to 3 the death cuts
    /// in at different points of the level-up or after it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1.5f)]
    [InlineData(2.2f)]
    [InlineData(3)]
    public void A_level_gained_around_a_death_is_announced_once_and_leaves_the_view_as_it_was(float secondsToDeath)
    {
        using var game = GameRun.At(1, 0);
        game.WaitForControl();
        var announced = 0;
        game.Player.Model.OnLevelUp += () => announced++;

        if (secondsToDeath < 0)
            game.Slay();
        game.Run(Math.Max(-secondsToDeath, 0));
        game.GainLevel();
        game.Run(Math.Max(secondsToDeath, 0));
        game.Slay();
        game.WaitForState<DeathState>();
        game.Run(1.1f);
        // Checked once during the death and again after giving up, since either change of state
        // could leave the view altered.
        AssertViewIsRestored(game);
        game.GiveUp();
        game.WaitForControl();
        game.Run(1.1f);

        Assert.Equal((1, true), (announced, game.Player.HealthHandler.IsFull));
        AssertViewIsRestored(game);
    }

    [Fact]
    public void A_level_up_outlasts_the_states_own_requests_and_its_own_restart()
    {
        using var game = GameRun.At(1, 0);
        game.WaitForControl();
        game.StandAt(PlayerSteps.OpenGround);
        // Stores the level at the time of each announcement, so both the number of announcements
        // and their moment can be checked.
        List<int> announced = [];
        game.Player.Model.OnLevelUp += () => announced.Add(game.Player.Model.Level);

        game.PlaceDummy(new(3, 0, 0));
        game.GainLevel();
        game.Run(0.5f);
        Assert.IsType<LevelUpState>(game.Player.CurrentState);
        // The second level comes half a second into the first moult and restarts it. Only [3] is
        // announced in the end, so the first, interrupted moult stays silent about level 2.
        game.GainLevel();
        game.Run(1);
        Assert.False(game.The<GameScreen>().IsShown, "The restarted moult keeps the screen out of the way.");
        game.WaitForState<AttackState>();
        game.Run(1.1f);

        Assert.Equal([3], announced);
        AssertViewIsRestored(game);
    }

    [Fact]
    public void A_death_that_cuts_a_restarted_moult_short_brings_the_screen_back()
    {
        using var game = GameRun.At(1, 0);
        game.WaitForControl();
        game.GainLevel();
        game.Run(0.5f);

        game.GainLevel();
        // No time passes between the second level and the blow, so the death arrives before the
        // restarted moult can put the screen back itself.
        game.Slay();
        game.WaitForState<DeathState>();
        game.Run(1.1f);

        AssertViewIsRestored(game);
    }

    [Fact]
    public void A_level_gained_under_a_paused_screen_waits_until_that_is_closed()
    {
        using var game = GameRun.At(1, 0);
        game.WaitForControl();
        var screen = game.The<EvolutionScreen>();
        game.Tap(game.The<GameScreen>().EvolutionButton);
        game.Run(1);

        game.GainLevel();
        game.Run(1);
        game.Tap(screen.CloseButton);
        // The level came while the open screen paused the game, so control returns only if closing
        // that screen lets the waiting level-up run to its end.
        game.WaitForControl();

        Assert.False(game.Manager.GamePaused);
    }

    [Fact]
    public void The_mutation_is_offered_once_however_often_it_is_earned_and_again_after_a_restart()
    {
        using var game = GameRun.At(1, 0, level: 4);
        game.WaitForControl();
        game.GainLevel();
        game.WaitForState<MutationState>();
        // No branch has been chosen yet, so the offer has to survive the restart.
        game.Restart();
        game.WaitForState<MutationState>();

        // Experience earned while the offer is open must not queue a second one, which would leave
        // the game paused after the choice.
        game.Player.Experience.Add(1);
        game.Run(1);
        game.Player.Experience.Add(1);
        game.ChooseBranch(1);
        game.Run(2);

        // ChooseBranch(1) ends on the branch with Id 2, so its argument is not a branch Id.
        Assert.Equal(
            (2, 5, false),
            (game.Manager.Mutations.CurrentBranch.Id, game.Player.Model.Level, game.Manager.GamePaused)
        );
        Assert.Same(PlayerSkins.Of(2, 5).MainMesh, game.Player.SkinController.Mesh.Shape);
        AssertViewIsRestored(game);
    }

    [Fact]
    public void Switching_to_a_frailer_branch_leaves_the_living_alive_and_announces_nothing()
    {
        using var game = PlayerSteps.OnBranch(2, level: 3);
        game.Player.Model.OnLevelUp += () => Assert.Fail("A switch is no new level.");
        game.Player.HealthHandler.Heal = 0;
        // Leaves exactly 1 health. With healing off, a switch that scaled health down or set it
        // anew could not end on 1.
        game.Player.GetDamage(game.Player.HealthHandler.Health - 1);

        game.Manager.Mutations.ChangeBranch(1, showLevelUpText: false);
        game.Run(4);

        Assert.Equal(1, game.Player.HealthHandler.Health);
    }

    [Fact]
    public void A_picture_of_the_player_wears_each_skin_as_the_player_in_the_game_does()
    {
        using var game = GameRun.At(1, 0);
        game.WaitForControl();
        var worn = game.Player.SkinController;

        foreach (var skin in PlayerSkins.All)
        {
            worn.SetSkin(skin.MutationBranchId, skin.PlayerLevel);
            var picture = Creatures.Player(new Node("Picture")).Wearing(skin);
            Assert.Equal(Looks(worn.MeshObjects), Looks(picture.Parts));
        }

        // Hidden places and those without a mesh are dropped, so the two bodies may differ in
        // unused parts. The order of the worn ones still counts.
        static List<(MeshType, Mesh?, Color, float)> Looks(IEnumerable<MeshObject> places) =>
            [
                .. places
                    .Where(place => place.Renderer.Node.ActiveSelf && place.Renderer.Mesh is not null)
                    .Select(place =>
                        (
                            place.MeshType,
                            place.Renderer.Mesh,
                            place.Renderer.Material.Color,
                            place.Renderer.Material.Glow
                        )
                    ),
            ];
    }

    private static void AssertViewIsRestored(GameRun game)
    {
        Assert.True(game.Manager.ScreenManager.CurrentScreen is GameScreen { IsShown: true });
        Assert.Equal(60, Camera.Main.FieldOfView, 0.01f);
        Assert.Equal(game.Player.Model.GrowScale, game.Player.Node.LocalScale);
    }
}
