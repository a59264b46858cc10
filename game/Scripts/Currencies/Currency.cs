/*
 * Tells prices apart by currency; Payments treats any value other than Meat as Mutagen.
 */
namespace Broodkeeper.Currencies;

public enum Currency
{
    Meat,
    Mutagen,
}
