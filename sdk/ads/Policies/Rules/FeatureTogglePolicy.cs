namespace Tarvo.Sdk.Ads;

/// <summary>Switches a kind of ad off altogether.</summary>
public sealed record FeatureTogglePolicy(bool Enabled) : IAdPolicy
{
    public string Description => "Ad is disabled";

    public bool IsAdAllowed(IGameState state) => Enabled;
}
