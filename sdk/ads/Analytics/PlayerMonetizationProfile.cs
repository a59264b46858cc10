/*
 * Keeps a running total in one Prefs number: each tracked impression reads it, adds its revenue
 * and stores the result, starting from zero.
 */
namespace TarvoGames.Zentile;

/// <summary>What this player's ads have earned since installation.</summary>
internal static class PlayerMonetizationProfile
{
    private const string Key = "com.tarvogames.zentile.lifetime_ad_revenue";

    public static double LifetimeRevenue => Prefs.Current.FindNumber<double>(Key) ?? 0;

    public static void TrackAdRevenue(AdRevenueData revenue) =>
        Prefs.Current.SetNumber(Key, LifetimeRevenue + revenue.Revenue);
}
