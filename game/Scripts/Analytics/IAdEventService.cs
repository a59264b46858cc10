using TarvoGames.Zentile;

namespace Broodkeeper.Analytics;

/// <summary>The outside service that hears what became of the game's ads.</summary>
public interface IAdEventService
{
    void Report(AdAction action, AdType type, string network, string placement);
}
