/*
 * Holds three saved balances, each clamped to 0 through 1,000,000,000 when a save is parsed.
 */
namespace Broodkeeper.Saves;

public sealed class CurrencyData
{
    public int meat;
    public int mutagen;
    public int didudazRVTickets;
}
