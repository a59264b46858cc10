/*
 * Keeps impression counts and the moment of the last impression per ad type, in memory only, so a
 * new instance starts empty. Until RecordImpression has run for a type, its count is 0 and its
 * snapshot lookup returns false.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>The impressions and completed levels of this run.</summary>
public sealed class AdsGameState(IGameClock gameClock, bool isFirstGameSession) : IGameState
{
    private readonly Dictionary<AdType, int> _impressionCount = [];
    private readonly Dictionary<AdType, GameSessionSnapshot> _lastImpressionSessionSnapshot = [];

    public bool IsFirstGameSession => isFirstGameSession;
    public IGameClock GameClock => gameClock;
    public int LevelCompletedCount { get; set; }

    public bool TryGetLastImpressionGameSnapshot(AdType type, out GameSessionSnapshot snapshot) =>
        _lastImpressionSessionSnapshot.TryGetValue(type, out snapshot);

    public int GetAdImpressionCount(AdType type) => _impressionCount.GetValueOrDefault(type);

    public void RecordImpression(AdType type)
    {
        _impressionCount[type] = GetAdImpressionCount(type) + 1;
        // Overwrites the previous snapshot: one taken at 4 levels means 2 levels have passed once
        // LevelCompletedCount is 6.
        _lastImpressionSessionSnapshot[type] = new(LevelCompletedCount, gameClock.TimeSinceStartup);
    }
}
