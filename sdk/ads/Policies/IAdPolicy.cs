namespace Tarvo.Sdk.Ads;

/// <summary>One condition on ads.</summary>
public interface IAdPolicy
{
    /// <summary>What it says when it refuses.</summary>
    string Description { get; }

    bool IsAdAllowed(IGameState state);
}
