/*
 * Keeps running totals that change only through the Add and Set methods. An Add method works out
 * the new total and stores it; those for meat, mutagen, tickets, kills, births and deaths first
 * pass that total to analytics. A Set method overwrites the total with the value given and reports
 * nothing, which suits restoring. Each write goes through Traced, which can log it on the way.
 */
namespace Broodkeeper.Statistics;

/// <summary>Nine lifetime counters. Increases are reported to analytics, which knows the milestones; restoring is not.</summary>
public sealed class StatisticsDataObject(AnalyticsWrapper analyticsWrapper, bool isDebug = false)
{
    public int MeatCount { get; private set; }
    public int MutagenCount { get; private set; }
    public int DidudazRVTicketsCount { get; private set; }
    public int PlayerExpCount { get; private set; }
    public int CampCount { get; private set; }
    public int EggsCount { get; private set; }
    public int KilledHumans { get; private set; }
    public int SpidersBirths { get; private set; }
    public int SpidersDeaths { get; private set; }

    public void AddMeat(int amount)
    {
        // Analytics gets the new total, not the increase: with 40 held and 5 added, it receives
        // 45. The report must come before the store, because both lines add to the current count;
        // the other way round it would receive 50.
        analyticsWrapper.CollectMeat(MeatCount + amount);
        SetMeat(MeatCount + amount);
    }

    public void AddMutagen(int amount)
    {
        analyticsWrapper.CollectMutagen(MutagenCount + amount);
        SetMutagen(MutagenCount + amount);
    }

    public void AddDidudazRVTickets(int amount)
    {
        analyticsWrapper.CollectDidudazRVTickets(DidudazRVTicketsCount + amount);
        // Stores directly instead of through the setter, so an increase is logged under a
        // different label from a restored value.
        DidudazRVTicketsCount = Traced("DidudazCount", DidudazRVTicketsCount + amount);
    }

    /// <summary>
    /// Experience, camps and eggs are only stored; their increases make no analytics call.
    /// </summary>
    public void AddPlayerExp(int amount) => SetPlayerExp(PlayerExpCount + amount);

    public void AddCamp(int amount) => SetCamp(CampCount + amount);

    public void AddEgg(int amount) => SetEgg(EggsCount + amount);

    public void AddKilledHumans(int amount)
    {
        analyticsWrapper.KillHuman(KilledHumans + amount);
        SetKilledHumans(KilledHumans + amount);
    }

    public void AddSpidersBirths(int amount)
    {
        analyticsWrapper.SpiderBirth(SpidersBirths + amount);
        SetSpidersBirths(SpidersBirths + amount);
    }

    public void AddSpidersDeaths(int amount)
    {
        analyticsWrapper.SpiderDeath(SpidersDeaths + amount);
        SetSpidersDeaths(SpidersDeaths + amount);
    }

    public void SetMeat(int value) => MeatCount = Traced("MeatCount", value);

    public void SetMutagen(int value) => MutagenCount = Traced("MutagenCount", value);

    public void SetDidudazRVTicketsCount(int value) => DidudazRVTicketsCount = Traced("DidudazRVTicketsCount", value);

    public void SetPlayerExp(int value) => PlayerExpCount = Traced("PlayerExpCount", value);

    public void SetCamp(int value) => CampCount = Traced("CampCount", value);

    public void SetEgg(int value) => EggsCount = Traced("EggsCount", value);

    public void SetKilledHumans(int value) => KilledHumans = Traced("KilledHumans: ", value);

    public void SetSpidersBirths(int value) => SpidersBirths = Traced("SpidersBirths: ", value);

    public void SetSpidersDeaths(int value) => SpidersDeaths = Traced("SpidersDeaths: ", value);

    /// <summary>
    /// Returns the value unchanged, so it can sit inside an assignment. Label and number are joined
    /// as they are, so any separator has to be part of the label.
    /// </summary>
    private int Traced(string label, int value)
    {
        if (isDebug)
            Log.Info(this.LogFormat(label + value));
        return value;
    }
}
