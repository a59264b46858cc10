using Tarvo.Sdk.Foundation;
using TarvoGames.Zentile;

namespace Broodkeeper.Analytics;

/// <summary>The desktop's ad-event service: a file in the data folder.</summary>
public sealed class AdEventJournal : IAdEventService
{
    private readonly JsonLinesFile _journal = new(Path.Combine("Analytics", "ads.jsonl"));

    public void Report(AdAction action, AdType type, string network, string placement) =>
        _journal.Append(
            action.ToString(),
            new
            {
                type,
                network,
                placement,
            }
        );
}
