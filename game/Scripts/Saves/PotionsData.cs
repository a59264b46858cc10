/*
 * Holds the saved heal count, clamped to 0 through 1,000,000,000 on parsing.
 */
namespace Broodkeeper.Saves;

public sealed class PotionsData
{
    public int heal;
}
