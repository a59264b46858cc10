namespace Broodkeeper.Analytics;

/// <summary>What became of an ad.</summary>
public enum AdAction
{
    Show,
    FailedShow,
    RewardReceived,
}
