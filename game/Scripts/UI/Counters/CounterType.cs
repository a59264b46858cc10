/*
 * Values by which the counter row's indexer picks out a counter.
 */
namespace Broodkeeper.UI;

public enum CounterType
{
    ArmySize,
    Meat,
    Mutagen,
    DidudazRVTickets,
}
