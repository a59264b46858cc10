/*
 * Extends the running game with a developer's steps, built from taps on the real controls. Opening
 * the cloud panel goes through the cheat menu, and waiting for an answer relies on the panel's
 * status indicator.
 */
using Broodkeeper.CheatMenu;
using Vexaro.Cloud.UI;

namespace Broodkeeper.Tests;

/// <summary>What a developer does at the two panels.</summary>
internal static class DeveloperSteps
{
    extension(GameRun game)
    {
        public void TapCheats(params string[] names)
        {
            // Single makes the test fail when a name is missing or is borne by two buttons.
            foreach (var name in names)
                game.Tap(
                    game.The<CheatMenuManager>().Node.Tree().OfType<Button>().Single(button => button.Name == name)
                );
        }

        /// <summary>Opens the cloud panel and refreshes its names.</summary>
        public CloudSaveManager OpenCloudPanel()
        {
            game.Tap(game.The<CheatMenuManager>().ActivateBtn);
            game.TapCheats("Next page", "Cloud saves");
            // The panel is looked up only after a frame, since The throws when there is none.
            game.Step();
            var panel = game.The<CloudSaveManager>();
            game.TapAndWait(panel.ButtonRefreshNames);
            return panel;
        }

        public void TapAndWait(Button button)
        {
            game.Tap(button);
            // The indicator is off once the panel's requests are done. It is looked up at each
            // check, so the panel must outlive the wait.
            game.WaitForWorkers(() => !game.The<CloudSaveManager>().StatusIndicator.ActiveSelf);
            game.Step(2);
        }
    }
}
