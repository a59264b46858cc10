namespace Broodkeeper.Ads;

/// <summary>The schedule of interstitials. Times are in seconds of play.</summary>
/// <param name="StartQuest">The flat index of the quest from which they are scheduled.</param>
/// <param name="FirstInterstitial">Until the first of a player's life.</param>
/// <param name="OnlyOnAction">One that is due waits for the player to finish something.</param>
/// <param name="DefaultTimer">Between two.</param>
/// <param name="TimerAfterRV">After a rewarded video or a ticket.</param>
/// <param name="LevelCheckerRV">The videos asked for are counted when the player passes this level.</param>
/// <param name="ViewCountRV">How many it takes by then to keep the normal schedule.</param>
/// <param name="TimerForNoneRV">Between two, for a player with fewer.</param>
public sealed record InterstitialData(
    int StartQuest,
    int FirstInterstitial,
    bool OnlyOnAction,
    int DefaultTimer,
    int TimerAfterRV,
    int LevelCheckerRV,
    int ViewCountRV,
    int TimerForNoneRV
);
