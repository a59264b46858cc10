namespace Tarvo.Sdk.Ads;

/// <summary>No ad until some levels are completed in this run.</summary>
public sealed record XLevelsCompletedPolicy(int LevelsToComplete) : IAdPolicy
{
    public string Description => $"Level startup delay ({LevelsToComplete})";

    public bool IsAdAllowed(IGameState state) => state.LevelCompletedCount >= LevelsToComplete;
}
