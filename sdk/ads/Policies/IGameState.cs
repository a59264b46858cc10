namespace Tarvo.Sdk.Ads;

/// <summary>What the policies know of this run.</summary>
public interface IGameState
{
    bool IsFirstGameSession { get; }
    IGameClock GameClock { get; }
    int LevelCompletedCount { get; }

    bool TryGetLastImpressionGameSnapshot(AdType type, out GameSessionSnapshot snapshot);

    int GetAdImpressionCount(AdType type);
}
