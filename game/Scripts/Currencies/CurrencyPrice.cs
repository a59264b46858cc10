namespace Broodkeeper.Currencies;

/// <summary>One line of a price.</summary>
public sealed record CurrencyPrice(int Count, Currency Currency);
