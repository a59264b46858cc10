/*
 * Appends each ad report to a JSON Lines file, the action's name beside an object with the type,
 * network and placement; the journal is created at the first report.
 */
using Tarvo.Sdk.Foundation;
using TarvoGames.Zentile;

namespace Broodkeeper.Analytics;

/// <summary>The desktop's ad-event service: a file in the data folder.</summary>
public sealed class AdEventJournal : IAdEventService
{
    private JsonLinesFile Journal => field ??= new(Path.Combine("Analytics", "ads.jsonl"));

    public void Report(AdAction action, AdType type, string network, string placement) =>
        Journal.Append(
            action.ToString(),
            new
            {
                type,
                network,
                placement,
            }
        );
}
