namespace TarvoGames.Zentile;

/// <summary>The bridge's start-up.</summary>
public interface IZentileInitialization
{
    /// <summary>Raised once, when every service has reported ready or the grace period has run out.</summary>
    event Action Initialized;

    bool IsInitialized { get; }

    Task InitializeAsync();
}
