namespace Broodkeeper.Tests;

/// <summary>Steps that the tests of the ad offers share.</summary>
internal static class OfferSteps
{
    public const string Grant = "grant-reward-button";
    public const string Close = "close-button";
    public const string Fail = "fail-to-show-button";

    extension(GameRun game)
    {
        public GameScreen GameScreen => game.The<GameScreen>();

        public bool IsAdShowing => AdButton(Close) is not null;

        /// <summary>Waits for a test ad, and presses one of its buttons.</summary>
        public void EndAd(string button)
        {
            game.RunUntil(() => game.IsAdShowing, seconds: 10);
            Assert.True(game.Manager.GamePaused);
            game.Tap(Assert.IsType<Button>(AdButton(button), exactMatch: false));
            game.Step(3);
        }

        public void AcceptReward()
        {
            var dialog = game.The<RewardDialog>();
            game.RunUntil(() => dialog.OkButton.IsUsable, seconds: 2);
            Assert.True(game.Manager.GamePaused);
            game.Tap(dialog.OkButton);
            game.Tap(dialog.OkButton);
            game.Run(0.4f);
        }

        /// <summary>Waits, and answers how many game seconds that took.</summary>
        public double Await(Func<bool> condition, float seconds)
        {
            var start = Time.Now;
            game.RunUntil(condition, seconds);
            return Time.Now - start;
        }
    }

    private static Node? AdButton(string name) => Host.Current.Scenes.Loaded[0].Tree().Find(node => node.Name == name);
}
