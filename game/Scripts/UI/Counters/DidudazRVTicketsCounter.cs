namespace Broodkeeper.UI;

/// <summary>The counter of the tickets that stand in for videos.</summary>
public sealed class DidudazRVTicketsCounter() : Counter(CounterType.DidudazRVTickets);
