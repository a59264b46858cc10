namespace Tarvo.Sdk.Ads;

/// <summary>No ad until some time after launch.</summary>
public sealed record GameStartupDelayPolicy(TimeSpan Delay) : IAdPolicy
{
    public string Description => $"Game startup delay ({Delay:g})";

    public bool IsAdAllowed(IGameState state) => state.GameClock.TimeSinceStartup >= Delay;
}
