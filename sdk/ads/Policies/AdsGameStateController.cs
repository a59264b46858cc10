/*
 * Keeps one game state current for the ad policies by listening to level analytics and to the
 * shown events of the rewarded and interstitial providers. The constructor does all the wiring, so
 * only what happens after construction is counted.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>Feeds the game state from the providers' impressions and the analytics of completed levels.</summary>
internal sealed class AdsGameStateController
{
    private readonly AdsGameState _gameState = new(new RuntimeGameClock(), OnboardingSessionInfo.IsOnboardingSession);

    public AdsGameStateController(IRewardedAdProvider rewarded, IInterstitialAdProvider interstitial)
    {
        AnalyticsEventTracker.EventTracked += tracked =>
        {
            if (tracked is LevelCompleted)
                _gameState.LevelCompletedCount++;
        };
        rewarded.AdShown += _ => _gameState.RecordImpression(AdType.RewardedVideo);
        interstitial.AdShown += _ => _gameState.RecordImpression(AdType.Interstitial);
    }

    public IGameState GameState => _gameState;
}
