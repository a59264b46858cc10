/*
 * Gives the tests short steps for setting up and moving a player in a GameRun. Most are extension
 * members that act on the running game: the waits run it until a condition holds, while others
 * change the player or the stack directly and leave it to the caller to run on. WaitForControl
 * builds on WaitForState, and OnBranch and ChooseBranch end with it, so the player is idle when
 * they return.
 */
using Broodkeeper.Players.States;

namespace Broodkeeper.Tests;

/// <summary>Steps that the tests of the player share.</summary>
internal static class PlayerSteps
{
    /// <summary>Clear of the nest's buildings and of the civilians' rounds.</summary>
    public static readonly Vector3 OpenGround = WorldLayout.At(165, 48);

    /// <summary>
    /// Loads a save with two branch records: the root, at level 4, and the branch asked for. The id
    /// should differ from 0, or the save would hold two records for the root.
    /// </summary>
    public static GameRun OnBranch(int id, int level = 0)
    {
        var game = GameRun.At(
            1,
            0,
            save: data =>
            {
                data.player.currentBranchId = id;
                data.player.mutationBranches = [new() { id = 0, level = 4 }, new() { id = id, level = level }];
            }
        );
        game.WaitForControl();
        return game;
    }

    extension(GameRun game)
    {
        public void WaitForControl() => game.WaitForState<IdleState>();

        // A state derived from T passes too. The type's name is handed on as the label of the
        // wait.
        public void WaitForState<T>() => game.RunUntil(() => game.Player.CurrentState is T, what: typeof(T).Name);

        // Moves the player at once, without walking, and then steps three times so that the game
        // can react to the new place.
        public void StandAt(Vector3 place)
        {
            game.Player.Node.Position = place;
            game.Step(3);
        }

        // Adds just what is missing to the end of the current level, so nothing is left over for
        // the next.
        public void GainLevel() =>
            game.Player.Experience.Add(game.Player.Experience.MaxLevelExperience - game.Player.Experience.Experience);

        public void Slay() => game.Player.GetDamage(game.Player.HealthHandler.Health);

        /// <summary>Fills the player's back, and answers how many cocoons that took.</summary>
        public int LoadUp()
        {
            // Ends only because an added cocoon brings the stack nearer to full; a stack that is
            // full already takes none, and its count is answered as it is.
            while (!game.Player.Stack.IsFull)
                game.Player.Stack.Add(game.Player.Node);
            return game.Player.Stack.Count;
        }

        /// <summary>A human that stands where it is put and hurts nobody.</summary>
        public Human PlaceDummy(Vector3 offset, int health = 1000)
        {
            var config = new HumanConfig(
                HumanType.Peasant,
                1,
                1,
                new(1, 1),
                new(0, 0),
                new(health),
                new(0, 1, 0, 0),
                new(0)
            );
            var human = game.Manager.UnitsManager.GetHuman(config) ?? throw new InvalidOperationException();
            human.SetConfig(config, isPreset: true);
            // The offset counts from where the player stands at this moment; later moves of the
            // player don't shift the dummy.
            human.SetStartPoint(game.Player.Node.Position + offset);
            return human;
        }

        public void GiveUp()
        {
            var dialog = game.The<DeathDialog>();
            // The button has to be allowed and grown to its full size before the tap.
            game.RunUntil(() => dialog.CanHide && dialog.LooseButton.WorldScale.X >= 1);
            game.Tap(dialog.LooseButton);
        }

        // The index is the button's place on the screen and not a branch id: index 0 leads to
        // branch 1.
        public void ChooseBranch(int index)
        {
            var screen = game.The<ChooseBranchScreen>();
            game.RunUntil(() => screen is { Active: true, InTransition: false });
            game.Tap(screen.Buttons[index].Button);
            game.WaitForControl();
        }
    }
}
