/*
 * Totals that start at 0 in a new game; their names and order are part of the stored format.
 */
namespace Broodkeeper.Saves;

/// <summary>The saved lifetime counters.</summary>
public sealed class StatisticsData
{
    public int meatCount;
    public int mutagenCount;
    public int didudazRVTicketsCount;
    public int playerExpCount;
    public int campCount;
    public int eggsCount;
    public int killedHumans;
    public int spidersBirths;
    public int spidersDeaths;
}
